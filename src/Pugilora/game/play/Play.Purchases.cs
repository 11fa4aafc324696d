using System;

namespace state;

/// <summary>Why the play would not make a purchase; <see cref="NONE"/> when it was made.</summary>
public enum PurchaseRefusal
{
    /// <summary>Done: paid for and applied.</summary>
    NONE,
    /// <summary>The wallet holds less than the price.</summary>
    MONEY,
    /// <summary>The company holds fewer smile points than the price.</summary>
    SMILE_POINTS,
    /// <summary>None of it is left to buy or to hand out.</summary>
    STOCK,
    /// <summary>The gym, a building or a boxer has not reached the level it needs.</summary>
    LEVEL,
    /// <summary>A building lacks the floor or the room it needs.</summary>
    FLOOR,
    /// <summary>It is not on offer to this play now (not found yet, already had, out of its time).</summary>
    NOT_OFFERED,
    /// <summary>One of its kind already runs (a PR level-up), and another waits until it is done.</summary>
    BUSY,
    /// <summary>The gym already holds as many as it may keep.</summary>
    HELD_LIMIT,
}

/// <summary>
/// The play's answer to a purchase: done, or why not. A screen shows it; whether there was enough, and
/// what the purchase does, is the play's.
/// </summary>
public readonly struct Purchase : IEquatable<Purchase>
{
    public static readonly Purchase DONE = default;

    public Purchase(PurchaseRefusal refusal)
    {
        Refusal = refusal;
    }

    public PurchaseRefusal Refusal { get; }

    public bool IsDone => Refusal == PurchaseRefusal.NONE;

    public static Purchase Refused(PurchaseRefusal why) => new Purchase(why);

    public bool Equals(Purchase other) => Refusal == other.Refusal;

    public override bool Equals(object? obj) => obj is Purchase other && Equals(other);

    public override int GetHashCode() => (int)Refusal;

    public override string ToString() => IsDone ? "done" : "refused: " + Refusal;

    public static bool operator ==(Purchase a, Purchase b) => a.Equals(b);

    public static bool operator !=(Purchase a, Purchase b) => !a.Equals(b);
}

public sealed partial class Play
{
    /// <summary>
    /// Whether the play could pay <paramref name="money"/> and <paramref name="smilePoints"/> now: what a
    /// screen asks before it offers a purchase (a price shown red, a button greyed). The purchase itself
    /// asks again.
    /// </summary>
    public Purchase CanPay(long money, int smilePoints = 0)
    {
        if (money < 0 || smilePoints < 0)
        {
            throw new ArgumentOutOfRangeException(money < 0 ? nameof(money) : nameof(smilePoints), "a price is never negative");
        }
        OwnCompany company = Company;
        if (money > 0 && company.Money < money)
        {
            return Purchase.Refused(PurchaseRefusal.MONEY);
        }
        if (smilePoints > 0 && company.SmilePoint < smilePoints)
        {
            return Purchase.Refused(PurchaseRefusal.SMILE_POINTS);
        }
        return Purchase.DONE;
    }

    /// <summary>
    /// Pays a price through the ledger, money and smile points under one <paramref name="kind"/>, when the
    /// play can pay all of it; pays nothing otherwise. The step every purchase of the play starts with,
    /// before it applies what was bought.
    /// </summary>
    public Purchase Pay(PlayLedger.KIND kind, long money, int smilePoints = 0, int subject = PlayLedger.NO_SUBJECT)
    {
        Purchase can = CanPay(money, smilePoints);
        if (!can.IsDone)
        {
            return can;
        }
        if (money > 0)
        {
            Ledger.Spend(kind, money, subject);
        }
        if (smilePoints > 0)
        {
            Ledger.SpendSmile(kind, smilePoints, subject);
        }
        return Purchase.DONE;
    }
}
