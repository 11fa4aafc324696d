using System.Collections.Generic;
using velmo.quarn;
using velmo.quarn.ui;

namespace Pugilora.Tests.library.app;

/// <summary>A form manager that counts the application events it gets.</summary>
public sealed class CountingFormManager : FormManagerBase
{
    public readonly List<AppEventType> Events = new List<AppEventType>();

    public override void OnProcessEvent(AppEvent evt)
    {
        Events.Add(evt.Type);
    }
}
