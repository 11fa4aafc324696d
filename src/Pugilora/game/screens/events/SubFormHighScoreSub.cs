using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using surface;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The company's best yearly score over the gym's picture, with the note that a score is counted once a
/// year until the ending. After the April score it reads 次へ and says, blinking, when the year just
/// ended set a new record; from the menu it reads 戻る and shows no record. It changes nothing of the play.
/// </summary>
public class SubFormHighScoreSub : SubFormLayout
{
    /// <summary>Frames the new-record label stays shown, then as many hidden.</summary>
    public const int BLINK_FRAMES = 16;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormHighScore ui_;

    private readonly bool isBestScore_;

    /// <summary>The high score left by <paramref name="softId"/>; <paramref name="isBestScore"/> when the year just scored set it.</summary>
    public SubFormHighScoreSub(SoftLabel.SOFT softId, bool isBestScore)
        : base(SubFormHighScore.LAYOUT)
    {
        ui_ = new SubFormHighScore(this);
        isBestScore_ = isBestScore;
        SoftId = softId;
        defaultSoftId2_ = softId;
        HighScore = OwnCompany.GetInstance().GetHighScore();
        ui_.highScore_ = MyFormBase.Comma(HighScore);
    }

    /// <summary>Whether the year's score just became the high score.</summary>
    public bool IsBestScore => isBestScore_;

    /// <summary>The right soft key that leaves it.</summary>
    public SoftLabel.SOFT SoftId { get; }

    /// <summary>The score shown.</summary>
    public long HighScore { get; }

    /// <summary>Whether the new-record label is shown on the screen's frame <paramref name="frame"/>.</summary>
    public static bool IsBlinkShown(int frame) => frame / BLINK_FRAMES % 2 == 0;

    public override bool Update()
    {
        if (isBestScore_)
        {
            ui_.isVisibleBestScore_ = IsBlinkShown(loopCounterEx_);
        }
        base.Update();
        return true;
    }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID.SOFT2;

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    // The chairman stands on the trophy's other side, in his own clothes.
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && ManagerChara.Instance?.GetPlayer() is Chara player)
        {
            Chara.DrawChara(g, (int)player.CharaId, (int)CharaAnimData.ID.HAPPY, (int)data.X, (int)data.Y, loopCounterEx_, true,
                (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
        }
    }
}
