using System;

namespace velmo.quarn;

/// <summary>What a boot of a game module passes on to the booted game.</summary>
[Flags]
public enum BootFlags
{
    Default = 1,
    AdMob = 4,
    OpenAppliPurchasing = 8,
    OpenPointPurchasing = 16,
    BackToRoot = 32,
    OpenMonthlyPurchasing = 64,
}
