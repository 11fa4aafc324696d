using data;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The panel over the gym's top floor while a PR level-up runs: the activity's name, 実施中 and a bar of the
/// share of its frames gone by. It reads the company at every update, so a play loaded mid level-up shows
/// it at once. It is never on the form stack, takes no key and changes nothing; while no level-up runs it
/// draws nothing and keeps its last values.
/// </summary>
public class PRLevelUpRateSub : SubFormLayout
{
    /// <summary>The bar's inner width in pixels, the gauge's 40 less its margins.</summary>
    public const int FILL_WIDTH = 38;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly PRLevelUpRate ui_;

    private PRData.ID shownId_ = PRData.ID.MAX;

    public PRLevelUpRateSub()
        : base(PRLevelUpRate.LAYOUT)
    {
        ui_ = new PRLevelUpRate(this);
        IsModule = true;
        ui_.PRName_ = LT("0");
        ui_.guageRate_ = 0;
        Init();
    }

    /// <summary>The share of the running level-up's frames counted, unclamped.</summary>
    public float Rate => ui_.guageRate_;

    /// <summary>The pixels of the bar filled at <paramref name="rate"/>: cut to whole pixels, full from 1 on.</summary>
    public static int FillPixels(float rate) => rate >= 1f ? FILL_WIDTH : rate <= 0f ? 0 : (int)(rate * FILL_WIDTH);

    public override bool Update()
    {
        OwnCompany company = OwnCompany.GetInstance();
        PRData.ID id = company.PRIdLevelUp;
        if (id != PRData.ID.MAX)
        {
            PRData d = PRData.Get(id);
            if (id != shownId_)
            {
                shownId_ = id;
                ui_.PRName_ = d.name;
            }
            ui_.guageRate_ = (float)company.PRLevelUpFrame / (float)d.GetLevelUpFrame(PRLevels.GetInstance().Level(id));
        }
        base.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        if (OwnCompany.GetInstance().PRIdLevelUp != PRData.ID.MAX)
        {
            base.Draw(g);
        }
    }
}
