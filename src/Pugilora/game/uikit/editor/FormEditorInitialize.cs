using System;
using System.Collections.Generic;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace MyFormEditor;

/// <summary>
/// The set-up every editor-made screen needs before it draws: the nine-slice expand factor, the game
/// view's touch kinds through which a screen's touch areas become key events, the soft-label buttons and
/// the text pictographs. Each screen's constructor asks for it; only the first ask does the work.
/// </summary>
/// <remarks>
/// The touch kinds live in the process's one table of game-view kinds, so they are made once for the
/// process; the expand factor, the kind map <see cref="ScreenDrawing.KeyIds"/> and the pictographs belong
/// to the running program, so every program gets its own copy of them on its first screen.
/// </remarks>
public static class FormEditorInitialize
{
    /// <summary>Places in a key state's touch parameters: margins, then the collision and limited-view flags (1 true).</summary>
    public const int TPARAM_LEFT = 0;
    public const int TPARAM_RIGHT = 1;
    public const int TPARAM_TOP = 2;
    public const int TPARAM_BOTTOM = 3;
    public const int TPARAM_COLLISION = 4;
    public const int TPARAM_SCREEN = 5;

    /// <summary>The factor the stretched pieces of a window are widened by so that they meet without a gap.</summary>
    public const float EXPAND_NINE_SLICE = 0.95f;

    private static readonly ContextValue<bool> isInitialized_ = new ContextValue<bool>();
    private static readonly ContextValue<bool> isAddedPictograms_ = new ContextValue<bool>();

    // The process's share: made once beside the table of kinds it fills, and never given back.
    private sealed class Kinds
    {
        public bool numbered_;
        public readonly Dictionary<Key.STATE, int> made_ = new Dictionary<Key.STATE, int>();
    }

    private static readonly Kinds kinds_ = new Kinds();

    /// <summary>Whether this program's screens have their set-up.</summary>
    public static bool IsInitialized => isInitialized_.Value;

    /// <summary>Whether this program's texts have the game's pictographs.</summary>
    public static bool IsAddedPictograms => isAddedPictograms_.Value;

    public static void InitConfig()
    {
        Shape.ExpandNineSlice = EXPAND_NINE_SLICE;
    }

    /// <summary>
    /// The set-up, once per program. A failure while the soft labels or the kinds are made reaches the
    /// caller and leaves the set-up to be tried again by the next screen; the kinds made by then are kept
    /// and not made twice.
    /// </summary>
    public static void Init()
    {
        if (isInitialized_.Value)
        {
            return;
        }
        InitConfig();
        lock (kinds_)
        {
            if (!kinds_.numbered_)
            {
                _registerNumberedKinds();
                kinds_.numbered_ = true;
            }
            SoftLabel.Init();
            _createKinds();
        }
        Dictionary<Key.STATE, int> keyIds = ScreenDrawing.KeyIds;
        lock (kinds_)
        {
            foreach (KeyValuePair<Key.STATE, int> kind in kinds_.made_)
            {
                keyIds[kind.Key] = kind.Value;
            }
        }
        isInitialized_.Value = true;
    }

    // Each key state also gets the kind of its own number, which the framework's touch handling knows.
    // Another part of the program may hold that number already: it keeps it.
    private static void _registerNumberedKinds()
    {
        foreach (KeyValuePair<Key.STATE, int[]> entry in Key.TOUCHPARAMS)
        {
            int[] p = entry.Value;
            try
            {
                VfGameView.RegistTouchComponent((int)entry.Key, p[TPARAM_LEFT], p[TPARAM_RIGHT], p[TPARAM_TOP], p[TPARAM_BOTTOM],
                    p[TPARAM_COLLISION] == 1, p[TPARAM_SCREEN] == 1, Key.FUNC_ONTOUCH[entry.Key]);
            }
            catch (InvalidOperationException e)
            {
                Log.Info(e);
            }
        }
    }

    // The kinds the screens register their areas with: free ids, so nothing else can hold them.
    private static void _createKinds()
    {
        for (Key.STATE state = 0; state < Key.STATE.MAX; state++)
        {
            if (kinds_.made_.ContainsKey(state) || !Key.TOUCHPARAMS.TryGetValue(state, out int[]? p))
            {
                continue;
            }
            kinds_.made_[state] = VfGameView.CreateTouchComponent(p[TPARAM_LEFT], p[TPARAM_RIGHT], p[TPARAM_TOP], p[TPARAM_BOTTOM],
                p[TPARAM_COLLISION] == 1, p[TPARAM_SCREEN] == 1, Key.FUNC_ONTOUCH[state]);
        }
    }

    /// <summary>
    /// The text pictographs, once per program, by the first screen made after the boot: while the boot
    /// form runs, the game's pictures may not be loaded yet.
    /// </summary>
    public static void InitPictograms()
    {
        if (isAddedPictograms_.Value || FormManagerBase.GetInstance()?.GetCurrentForm() is form.IBootForm)
        {
            return;
        }
        AddPictograms();
        isAddedPictograms_.Value = true;
    }

    public static void AddPictograms()
    {
        _add("smile", Res.RESGAME_SEB.EMO_ICON, 1, 0);
        _add("paramStamina", Res.RESGAME_SEB.STATUS_ICON, 0, -2);
        _add("paramPower", Res.RESGAME_SEB.STATUS_ICON, 1, -2);
        _add("paramFootwork", Res.RESGAME_SEB.STATUS_ICON, 2, -2);
        _add("paramTough", Res.RESGAME_SEB.STATUS_ICON, 4, -2);
        _add("paramAttack", Res.RESGAME_SEB.STATUS_ICON, 5, -2);
        _add("paramDefense", Res.RESGAME_SEB.STATUS_ICON, 6, -2);
        _add("paramWeight", Res.RESGAME_SEB.STATUS_ICON, 3, -2);
    }

    private static void _add(string key, Res.RESGAME_SEB seb, int frame, int offsetY)
    {
        // Without the game pack (a run whose packs failed to load) a pictograph shows nothing, and the
        // screen that asked for the set-up is still made.
        Seb?[]? loaded = Resource.game?.seb;
        Seb? picture = loaded != null && (int)seb < loaded.Length ? loaded[(int)seb] : null;
        TextLayout.AddPictograph(key, picture, frame, 0, 0, offsetY, 0, 100, false);
    }
}
