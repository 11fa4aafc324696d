using data;
using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A boxer who joins the gym, celebrated: he stands at double size on a band over a moving pattern with a
/// resolve of his in a balloon. It changes nothing of the play; a touch on the band or below it, or 次へ,
/// closes it, and the secretary's word on the papers follows.
/// </summary>
public class SubFormNewFighterSub : SubFormLayout
{
    /// <summary>The resolves a new boxer may say, one chosen each time.</summary>
    public static readonly string[] LINES = { "一生懸命がんばるぞ", "初心者だけどがんばるぞ", "世界一になってやる", "拳闘王になってやる" };

    /// <summary>What the secretary says once the screen has gone.</summary>
    public const string SECRETARY_LINE = "手続きが完了しました。一流の選手に育てていきましょう。";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormNewFighter ui_;

    private readonly CharaBoxer charaBoxer_;

    private Chara.FigureLook look_;

    public SubFormNewFighterSub(CharaBoxer charaBoxer)
        : base(SubFormNewFighter.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormNewFighter(this);
        charaBoxer_ = charaBoxer;
        // Only the picture depends on it: the line comes from the cosmetic generator, not the play's.
        ui_.balloon_ = Language.LT(LINES[CosmeticRandom.Get(0, LINES.Length - 1)]);
        ui_.message_ = Language.LT("所属ボクサーになりました");
        // The window shows at once, without the runtime's opening, and the boxer's motion starts on frame 5.
        loopCounterEx_ = 5;
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The secretary's talk, pushed where this screen stood once it has gone.</summary>
    public SubFormTalkSub? Talk { get; private set; }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        Talk = new SubFormTalkSub((EventCharaData.ID)0, Language.LT(SECRETARY_LINE));
        Push(Talk);
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && (SubFormNewFighter.Hook)hook == SubFormNewFighter.Hook.Boxer)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true, 200, ref look_);
        }
    }
}
