using velmo.common.cfg;
using velmo.quarn;
using velmo.quarn.system;
using system;

namespace system.friend;

/// <summary>The game's friend data: its introduction texts, and no play bonus of its own.</summary>
public class MyFriend : FriendData
{
    /// <summary>The maker's web site, where the introduction's download link points.</summary>
    public const string SITE = "http://127.0.0.1/";

    public MyFriend()
    {
        bool ja = Language.Japanese();
        FRIEND_MAX = 5;
        PLAY_BONUS_INTERVAL_MINUTE = 40;
        PLAY_BONUS_MAX = 20;
        PLAY_NEW_FRIEND_BONUS = 7;
        INTRODUCTION_SUBJECT = VelmoText.LT(ja ? "フレンド申請 Domirra" : "Friend Request (Domirra)");
        INTRODUCTION_APPLY_SUBJECT = INTRODUCTION_SUBJECT;
        INTRODUCTION_APPLY_TEXT = VelmoText.LT(ja ? "Domirrafor Androidで\nフレンド申請したよ!\n承認してね。" : "I'd like to be friends in Domirra for Android. Please approve my request!");
        INTRODUCTION_TEXT = VelmoText.LT(ja
            ? "Domirrafor Androidをインストールして\nフレンドで\nID：「<0>」\nを探してね。\n\nDLはこっちだよ\n"
            : "Try Domirra for Android and search for the ID \"<0>\" to find me.<br><br>You can download the app here:<br>")
            + SITE + "friend/?gm=" + Config.PID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "&dl=store";
    }

    /// <summary>The friend data of the program, made as the game's on first use.</summary>
    public static new MyFriend GetInstance()
    {
        if (instance_ == null)
        {
            instance_ = new MyFriend();
        }
        return (MyFriend)instance_;
    }

    public override void PlayBonus(int value)
    {
    }
}
