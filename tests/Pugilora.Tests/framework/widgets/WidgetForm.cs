using velmo.framework;
using velmo.framework.ui;
using velmo.quarn.graphics;

namespace Pugilora.Tests.framework.widgets;

/// <summary>A framework form that does nothing but update, place and draw the widgets added to it.</summary>
public sealed class WidgetForm : VfFormBase
{
    public WidgetForm()
        : base(FormStyles.Title)
    {
    }

    public override bool Update()
    {
        UpdateComponents();
        return true;
    }

    public override void PlaceInput()
    {
        PlaceComponents();
    }

    public override void Draw(Graphics g)
    {
        DrawComponents(g);
    }
}
