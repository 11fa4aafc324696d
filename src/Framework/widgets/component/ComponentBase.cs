using velmo.framework.ui;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.component;

/// <summary>The base of the framework's widgets: at the origin, as large as the game view, transparent, enabled and shown.</summary>
public class ComponentBase : UIComponent
{
    public ComponentBase(string? name)
        : base(name)
    {
        Position = new PointF(0, 0, 0);
        VfGameView? view = VfGameView.GetInstance();
        int w = view?.GetGameWidth() ?? VfGameView.GAME_WIDTH;
        int h = view?.GetGameHeight() ?? VfGameView.GAME_WIDTH;
        Size = new SizeF(w, h);
        BackColor = Graphics.GetColorOfRGB(0, 0, 0, 0);
        Enable = true;
        Visible = true;
    }

    /// <summary>The component or form that widgets drawn immediate-mode live in.</summary>
    internal static IComponentContainer? Container()
    {
        if (Current != null)
        {
            return Current;
        }
        return FormManagerBase.GetInstance()?.GetCurrentForm();
    }

    internal static T? Find<T>(string name) where T : UIComponent
    {
        IComponentContainer? c = Container();
        return c switch
        {
            UIComponent u => u.GetComponent<T>(name),
            FormBase f => f.GetComponent<T>(name),
            _ => null,
        };
    }

    internal static void AddTo(IComponentContainer? container, UIComponent item, DisplayModes mode, int layer)
    {
        container?.AddComponent(item, mode, layer);
    }
}
