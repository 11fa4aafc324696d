using System.Globalization;
using cfg;
using data;
using MyFormEditor;
using state;
using velmo.quarn;

namespace form;

/// <summary>
/// The request for a review, once in a play: a thank-you types itself out, then a balloon names the
/// reward and two buttons show. "レビューする" opens the review page in the browser, records that the
/// request was answered and runs the reward's script, whose screens follow this one; "閉じる" and back
/// only close it.
/// </summary>
public class SubFormAppReviewSub : SubFormLayout
{
    public readonly SubFormAppReview ui_;

    public SubFormAppReviewSub()
        : base(SubFormAppReview.LAYOUT)
    {
        ui_ = new SubFormAppReview(this);
    }

    /// <summary>The review page: the maker's page of the game, with the product's number.</summary>
    public static string ReviewAddress => MyConfig.REVIEW_PAGE_ADDRESS + "?gid=" + MyConfig.PID.ToString(CultureInfo.InvariantCulture);

    public override bool Update()
    {
        MyTextLayout? message = ui_.review_message.textLayout;
        ui_.isVisibleButtons_ = message != null && message.IsEnd();
        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && ui_.isVisibleButtons_)
        {
            // The flag and the reward do not wait on the browser: a desktop without one still gets them.
            if (!Canvas.OpenBrowser(ReviewAddress))
            {
                velmo.quarn.util.Log.Println("review: the review page could not be opened: " + ReviewAddress);
            }
            SystemData.Set(SystemData.FLAG.SHOWED_USER_REVIEW, true);
            ScriptEvent.ExecuteScript((int)ExecScriptData.ID.ﾚﾋﾞｭｰ要請, this);
        }
        base.OnTouch(keyId);
        return true;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
