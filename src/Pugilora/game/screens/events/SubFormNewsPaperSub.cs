using data;
using game;
using MyFormEditor;
using state;
using velmo.quarn;

namespace form;

/// <summary>
/// One item of the boxing newspaper: its headline over the press strip and its text a page at a time,
/// with the player's and the gym's names put in. The button turns the page and closes on the last one;
/// the page arrows go round; 次へ closes the paper from any page. It changes nothing of the play.
/// </summary>
public class SubFormNewsPaperSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormNewsPaper ui_;

    private readonly string[] messages_;

    public SubFormNewsPaperSub(string titleName, string[]? messages)
        : base(SubFormNewsPaper.LAYOUT)
    {
        ui_ = new SubFormNewsPaper(this);
        // An item without text still opens and closes as a one-page item, on an empty page.
        messages_ = messages is { Length: > 0 } ? messages : new[] { "" };
        ui_.titleName_ = titleName;
        keyIdPageLeft_ = Key.ID._9;
        keyIdPageRight_ = Key.ID._8;
        maxPage_ = messages_.Length;
        pageNum_ = 0;
        ui_.isVisiblePageArrows_ = maxPage_ > 1;
        UpdatePage();
    }

    /// <summary>A paper for the news record <paramref name="id"/>.</summary>
    public SubFormNewsPaperSub(NewsData.ID id)
        : this(NewsData.Get(id).titleName, NewsData.Get(id).text)
    {
    }

    /// <summary>The page shown, from 0.</summary>
    public int PageNum => pageNum_;

    /// <summary>How many pages the item has.</summary>
    public int MaxPage => maxPage_;

    /// <summary>The text of the page shown, with the names put in.</summary>
    public string Message => ui_.message_ ?? "";

    /// <summary>The button's word: 次のページ, or 閉じる on the last page.</summary>
    public string ButtonLabel => ui_.buttonLabel_ ?? "";

    public override void UpdatePage()
    {
        if (pageNum_ < 0 || pageNum_ >= maxPage_)
        {
            pageNum_ = 0;
        }
        ui_.message_ = _withNames(messages_[pageNum_] ?? "");
        ui_.title_ = Language.LT("ボクシング通信") + " " + (pageNum_ + 1) + " / " + maxPage_;
        ui_.buttonLabel_ = Language.LT(pageNum_ >= maxPage_ - 1 ? "閉じる" : "次のページ");
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID.SOFT2:
            case Key.ID.BACK:
                return true;
            case Key.ID._0:
                if (pageNum_ + 1 >= maxPage_)
                {
                    return true;
                }
                pageNum_++;
                UpdatePage();
                return false;
            default:
                return false;
        }
    }

    // Every "<name>" becomes the player's name and every "<gym>" the gym's; the headline is left as written.
    private static string _withNames(string page)
    {
        string player = ManagerChara.Instance?.GetPlayer()?.Name ?? "";
        string gym = OwnCompany.GetInstance()?.GymName ?? "";
        return page.Replace("<name>", player, System.StringComparison.Ordinal).Replace("<gym>", gym, System.StringComparison.Ordinal);
    }
}
