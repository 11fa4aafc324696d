/*
 * Keeps an offerwall balance in memory and in the preferences, and answers each request to show
 * offers or a movie with failure. A subclass's constructor registers the object in the context's
 * slot, where GetInstance finds it. Init then loads the saved balance, and AddBalance and
 * SubBalance change it and write it back at once. Init has to come before those two: until then
 * the balance counts from 0, and a change would store that count over the saved one.
 */
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.mono;
using velmo.quarn.system;
using velmo.quarn.util;

namespace system.tapjoy.ui;

/// <summary>
/// The offerwall's wrapper. No advertising SDK runs on the desktop: a show fails at once, and what works is
/// the local balance kept in the preferences.
/// </summary>
public abstract class Tapjoy : SceneComponent, ITapjoy
{
    public enum OfferState
    {
        None = 0,
        Start = 1,
        Failed = 2,
        Disp = 3,
    }

    public const string PREFS_KEY = "_Tapjoy";

    private static readonly ContextLocal<Tapjoy> instanceSlot_ = new ContextLocal<Tapjoy>();

    private readonly string key_;
    private readonly string? offerwallName_;
    private readonly string? movieName_;
    private bool initialize_;
    private int balance_;
    private readonly bool movieOnly_;
    private readonly bool log_;
    private OfferState offerState_ = OfferState.None;

    protected Tapjoy(string key, string? offerwallName, bool log) : this(key, offerwallName, null, log)
    {
    }

    /// <summary>
    /// The newest object built takes the slot, so a subclass's GetInstance can simply construct one
    /// when it finds none of its own class.
    /// </summary>
    protected Tapjoy(string key, string? offerwallName, string? movieName, bool log)
    {
        instanceSlot_.Value = this;
        key_ = key;
        offerwallName_ = offerwallName;
        movieName_ = movieName;
        log_ = log;
        movieOnly_ = offerwallName == null && movieName != null;
        Print("[Tapjoy] Create(" + (offerwallName_ ?? "null") + "," + (movieName_ ?? "null") + ")    movieOnly_:" + (movieOnly_ ? "True" : "False"));
    }

    public static Tapjoy? GetInstance() => instanceSlot_.Value;

    protected static void SetInstance(Tapjoy tapjoy)
    {
        instanceSlot_.Value = tapjoy;
    }

    public string Key => key_;

    public void Init()
    {
        // A second call must not reload the balance or log again.
        if (initialize_)
        {
            return;
        }
        Print("[Tapjoy] Init");
        initialize_ = true;
        balance_ = PlayerPrefs.GetInt(PREFS_KEY, 0);
        Print("[Tapjoy] Init_balance:" + balance_.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Quit()
    {
        if (initialize_)
        {
            Print("[Tapjoy] Quit");
        }
    }

    public virtual void CallBalance()
    {
        Print("[Tapjoy] CallBalance");
    }

    public bool ShowOffers()
    {
        // The state leaves None at the first show request and stays Failed from then on.
        offerState_ = OfferState.Failed;
        return false;
    }

    public bool ShowMovie()
    {
        offerState_ = OfferState.Failed;
        return false;
    }

    public OfferState GetOfferState() => offerState_;

    public int GetBalance() => balance_;

    public void AddBalance(int add)
    {
        balance_ += add;
        Print("[Tapjoy] AddBalance:" + balance_.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _store();
    }

    public void SubBalance(int sub)
    {
        // The balance stops at zero: 3 less 5 gives -2 and is kept as 0, while 5 less 2 leaves 3.
        int left = balance_ - sub;
        balance_ = left < 1 ? 0 : left;
        Print("[Tapjoy] SubBalance:" + balance_.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _store();
    }

    public void Print(string s)
    {
        if (log_)
        {
            Log.Info(s, null);
        }
    }

    /// <summary>
    /// Both balance changes end here, so the preferences match the field after each one.
    /// </summary>
    private void _store()
    {
        PlayerPrefs.SetInt(PREFS_KEY, balance_);
        PlayerPrefs.Save();
    }
}
