using data;
using MyFormEditor;

namespace form;

/// <summary>
/// How to play: one page per row of the manual table, turned by the arrows, the page keys or the decide key and wrapping
/// at both ends. The last page shows, in place of its text, what the game is: an animated picture, the
/// heading and the game's title. It changes nothing of the play.
/// </summary>
public class SubFormManualSub : SubFormLayout
{
    /// <summary>The game's title on the last page.</summary>
    public const string TITLE_NAME = "ピュジローラ";

    public readonly SubFormManual ui_;

    public SubFormManualSub()
        : base(SubFormManual.LAYOUT)
    {
        ui_ = new SubFormManual(this);
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
        maxPage_ = System.Math.Max(1, Data.manualData?.Length ?? 0);
        ui_.titleName_ = TITLE_NAME;
        UpdatePage();
    }

    /// <summary>The page shown, from 0.</summary>
    public int Page => pageNum_;

    /// <summary>The number of pages.</summary>
    public int PageCount => maxPage_;

    /// <summary>Whether the page shown is the last, with what the game is in place of a text.</summary>
    public bool IsAboutPage => pageNum_ + 1 == maxPage_;

    public override void UpdatePage()
    {
        ManualData?[]? pages = Data.manualData;
        ui_.contentText_ = pages != null && pageNum_ < pages.Length ? pages[pageNum_]?.texts : null;
        ui_.isAbout_ = IsAboutPage;
        ui_.isPage_ = !IsAboutPage;
        // One page has no number to show.
        ui_.title_ = maxPage_ > 1 ? LT("遊び方") + " " + (pageNum_ + 1) + " / " + maxPage_ : LT("遊び方");
        base.UpdatePage();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        // The decide key reads on, as a book's reader expects; the arrows and the page keys turn both ways.
        if (keyId == Key.ID.SELECT)
        {
            TurnPage(1);
            return false;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
