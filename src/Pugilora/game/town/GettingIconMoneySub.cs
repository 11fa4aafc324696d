namespace form;

/// <summary>The gain icon of money: the coin picture, the amount credited to the company's money.</summary>
public class GettingIconMoneySub : GettingIconSub
{
}
