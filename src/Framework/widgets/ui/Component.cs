using System;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace R.Framework;

/// <summary>
/// The framework's component pack by name: the sprite sets its widgets draw from. Sets the pack does
/// not hold are none.
/// </summary>
public static class Component
{
    public const string NAME = "component";

    public const int POPUP_MSG = 0;
    public const int POPUP_BTN = 1;
    public const int WINDOW = 2;
    public const int BOX = 3;
    public const int FINGER = 4;
    public const int SCROLL = 5;
    public const int TALK = 6;
    public const int PUSH = 7;
    public const int TOUCH_GUIDE = 8;
    public const int MENU = 9;
    public const int CONFETTI = 10;

    public static ResourceManager? resource;

    public static Seb?[] seb => resource?.seb ?? Array.Empty<Seb?>();

    private static Seb? _get(int index)
    {
        Seb?[] all = seb;
        return index < all.Length ? all[index] : null;
    }

    public static Seb? Window => _get(WINDOW);
    public static Seb? Box => _get(BOX);
    public static Seb? Finger => _get(FINGER);
    public static Seb? Talk => _get(TALK);
    public static Seb? TouchGuide => _get(TOUCH_GUIDE);
    public static Seb? Confetti => _get(CONFETTI);

    /// <summary>Loads the pack from the framework's resources (else the assets).</summary>
    public static ResourceManager Load()
    {
        var pack = new ResourceManager();
        pack.Load(typeof(Component).Assembly, NAME);
        resource = pack;
        return pack;
    }

    /// <summary>The start-up's binding: a program without the pack still runs, its windows without pictures.</summary>
    public static void Bind()
    {
        try
        {
            Load();
        }
        catch (Exception e)
        {
            Log.Info("the framework pack \"" + NAME + "\" could not be loaded", e);
        }
    }
}
