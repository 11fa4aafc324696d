namespace form;

/// <summary>The gain icon of gym-rank experience: the star at seven tenths of its size, the amount credited to the main gym.</summary>
public class GettingIconPopularSub : GettingIconSub
{
    public GettingIconPopularSub()
    {
        sebId5_ = (int)Res.RESGAME_SEB.COM_STAR;
        dx4_ = -1;
        dy4_ = 4;
        scale5_ = 70;
    }
}
