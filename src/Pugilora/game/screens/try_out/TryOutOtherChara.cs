using data;
using ext.util;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;

namespace game;

/// <summary>
/// A rival beside the boxer on a try-out run: one ranking entry drawn as its figure (a gym boxer, an
/// opponent or a townsperson) with the contest's apparatus, a treasure chest over its head while it has
/// one and its place under its feet. It tires once the run's climbing value passes its score.
/// </summary>
public sealed class TryOutOtherChara
{
    /// <summary>The figures' offsets from the boxer, slot by slot; the boxer stands between slots 1 and 2.</summary>
    public static readonly int[] plusX = { -80, -40, 40, 80 };

    private const int RESIDENT_MAN = 2, RESIDENT_WOMAN = 3;

    private readonly int id_;
    private readonly int x_;
    private readonly TryOutRanking rankData_;
    private readonly bool isHavingTreasureBox_;
    private readonly TryOutData.ID tryoutId_;
    private int loopCounter_;

    public TryOutOtherChara(int id, TryOutRanking rank, bool isHavingTreasureBox, TryOutData.ID tryoutId)
    {
        id_ = id;
        x_ = plusX[id];
        rankData_ = rank;
        isHavingTreasureBox_ = isHavingTreasureBox;
        tryoutId_ = tryoutId;
        // The caption is fixed here: a later change of the entry's place does not rewrite it.
        Caption = (rank.Rank > form.TryOutContest.LAST_SHOWN_RANK ? Language.LT("圏外") : Language.LT("<0>位", rank.Rank.ToString(System.Globalization.CultureInfo.InvariantCulture))) ?? "";
    }

    public CharaAnimData.ID AnimId { get; set; } = CharaAnimData.ID.STAND;

    public int Slot => id_;

    public TryOutRanking Entry => rankData_;

    public bool IsHavingTreasureBox => isHavingTreasureBox_;

    /// <summary>The place under the figure: <c>n位</c>, or 圏外 past 39th.</summary>
    public string Caption { get; }

    /// <summary>Tires once <paramref name="nowValue"/> is above the entry's score; nothing turns it back.</summary>
    public void Update(int nowValue, int maxValue)
    {
        if (rankData_.Value < nowValue)
        {
            AnimId = CharaAnimData.ID.BOX_TIRED;
        }
    }

    public void Draw(Graphics g, float x, float y, int animFrame, int sandBagCounter)
    {
        loopCounter_ = AnimId is CharaAnimData.ID.BOX_TIRED or CharaAnimData.ID.STAND ? loopCounter_ + 1 : animFrame;
        int bx = x_ + (int)x, by = (int)y;
        if (AnimId != CharaAnimData.ID.BOX_TIRED && isHavingTreasureBox_)
        {
            form.SubFormCommandTryOutSub.DrawChest(g, bx, by - 32, 0);
        }
        if (rankData_.CharaId != CharaData.ID.MAX)
        {
            Chara.DrawChara(g, (int)rankData_.CharaId, (int)AnimId, bx, by, loopCounter_, true, 100);
        }
        else if (rankData_.EnemyId != EnemyCharaData.ID.MAX_ID)
        {
            Chara.DrawEnemyChara(g, (int)rankData_.EnemyId, (int)AnimId, bx, by, loopCounter_, true, (int)EnumData.CLOTHES_ID.TRAINING,
                (int)EnumData.GLOBE_ID.MAX_ID, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
        }
        else
        {
            Chara.DrawResident(g, rankData_.IsWoman ? RESIDENT_WOMAN : RESIDENT_MAN, (int)AnimId, bx, by, loopCounter_, true, (int)EnumData.CLOTHES_ID.TRAINING);
        }
        form.SubFormTryOutBaseSub.DrawApparatus(g, TryOutData.Get(tryoutId_).TRY_OUT_KIND, x + x_, y, sandBagCounter, sandBagCounter);
        g.DrawString(Caption, bx + 20, by + 40, Graphics.ANCHOR_CENTER | Graphics.ANCHOR_TOP, unchecked((int)0xFFFFFFFF));
    }
}
