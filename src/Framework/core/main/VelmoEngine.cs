using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using System.Text;
using velmo.common.cfg;
using velmo.framework.data;
using velmo.framework.savedata;
using velmo.framework.script;
using velmo.framework.service;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework;

/// <summary>
/// The framework's start-up and its type registry: the replacement of framework classes by the
/// game's, the replaceable singletons, record store and storage, the save key, the preset saves, the
/// system record, the surfaces, the text tables, the boot form and the service client.
/// </summary>
public sealed partial class VelmoEngine
{
    public const string PREF_ERROR = "@VFW_ERROR";
    public const int VERSION = 0;

    /// <summary>The asset that holds the save key: 32-bit hexadecimal numbers separated by ",".</summary>
    public const string KEY_ASSET = "encrypt_key.inf";

    private static VelmoEngine? instance_
    {
        get => instanceSlot_.Value;
        set => instanceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<VelmoEngine> instanceSlot_ = new ContextLocal<VelmoEngine>();

    // The style table is made from these forms at its first look-up: making an instance of every form
    // to learn its style cost each start milliseconds before its first frame, and nothing on the way
    // there asks for a style's form.
    private static List<Type>? formTypeSources_
    {
        get => formTypeSourcesSlot_.Value;
        set => formTypeSourcesSlot_.Value = value;
    }
    private static readonly ContextLocal<List<Type>> formTypeSourcesSlot_ = new ContextLocal<List<Type>>();

    private static Dictionary<FormStyles, Type>? formTypeTable_
    {
        get => formTypeTableSlot_.Value;
        set => formTypeTableSlot_.Value = value;
    }
    private static readonly ContextLocal<Dictionary<FormStyles, Type>> formTypeTableSlot_ = new ContextLocal<Dictionary<FormStyles, Type>>();

    private static IReadOnlyList<Type> gameTypes_
    {
        get => gameTypesSlot_.Value!;
        set => gameTypesSlot_.Value = value;
    }
    private static readonly ContextLocal<IReadOnlyList<Type>> gameTypesSlot_ = new ContextLocal<IReadOnlyList<Type>>(() => Array.Empty<Type>());

    /// <summary>Sees each start-up step by name, in the order they run.</summary>
    internal static Action<string>? stepObserver_;

    private VfAppData? apdat_;
    private VfFormBase? bootForm_;
    private VfSaveManager? saveManager_;

    private VelmoEngine()
    {
    }

    /// <summary>The start-up object, made on first use.</summary>
    public static VelmoEngine GetInstance()
    {
        return instance_ ??= new VelmoEngine();
    }

    /// <summary>The game's own classes, in the order the replacement looks at them; the program sets them before start-up.</summary>
    public static IReadOnlyList<Type> GameTypes
    {
        get => gameTypes_;
        set => gameTypes_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    public IApplication? app => IApplication.GetCurrentApp();

    public SoundPlayer Sound => SoundPlayer.GetInstance();

    public VfAppData? AppData => apdat_;

    public VfSaveManager? SaveManager => saveManager_;

    public VfFormBase? BootForm => bootForm_;

    private static void _step(string name)
    {
        stepObserver_?.Invoke(name);
    }

    // ---- start-up ----

    /// <summary>The first replacement pass, at the awake hook.</summary>
    public void Awake()
    {
        _step("awake");
        _replaceTypes(false);
    }

    /// <summary>The creation hook's part: style table, replacement, tables, the singletons and the application data.</summary>
    public void Init()
    {
        _step("init.types");
        RegisterTypes();
        _step("init.dataManager");
        DataManager.Init();
        _step("init.saveManager");
        SaveParts.TextTable = TextTablePart.INSTANCE;
        SaveParts.DataPack = DataPackPart.INSTANCE;
        saveManager_ = Types.SaveManager.Create<VfSaveManager>();
        _step("init.service");
        VfVelmoService.GetInstance();
        _step("init.commonControl");
        CommonControl control = Types.CommonControl.Create<CommonControl>();
        IApplication? application = app;
        if (application != null)
        {
            application.commonControl_ = control;
        }
        _step("init.fukidashi");
        VfFukidashi.GetInstance();
        _step("init.appData");
        apdat_ = Types.AppData.Create<VfAppData>();
        _step("init.end");
    }

    /// <summary>The form-style table from the framework's forms, then the second replacement pass with the game's forms.</summary>
    internal static void RegisterTypes()
    {
        formTypeTable_ = null;
        formTypeSources_ = new List<Type>(FRAMEWORK_FORMS);
        _replaceTypes(true);
    }

    /// <summary>The rest of start-up; the game's application data calls it with its boot form.</summary>
    public void Start(VfFormBase? boot)
    {
        _step("start.framework");
        Config.FRAMEWORK = true;
        Canvas canvas = Canvas.GetInstance();
        canvas.SetBackground(unchecked((int)0xFF000000));
        canvas.SetDisplayCurrent(app);
        _step("start.recordStore");
        try
        {
            if (!RecordStore.Setup())
            {
                RecordStore.CreateRecordStore();
            }
        }
        catch (Exception e)
        {
            Log.Info("RecordStore.Setup", e);
        }
        _step("start.storage");
        Storage.Setup(Storage.ACCESS_PLATFORM, Storage.SHARE_APPLICATION, "quennel/" + Config.APPLI_NAME);
        _step("start.saveKey");
        byte[]? key = ReadSaveKey();
        if (key != null)
        {
            Encrypter.SetEncryptionKey(key);
        }
        AssetReader.SetSecurity(null, true);
        _step("start.presetSaves");
        CopyPresetSaves();
        _step("start.system");
        // A stored record that cannot be read is replaced, never left to stop the start.
        (saveManager_ ?? VfSaveManager.GetInstance())?.StartSystem();
        _step("start.surfaces");
        SurfaceManager.Setup();
        _step("start.translate");
        FwText.LoadTranslateTable();
        canvas.SetKeyRepeatInterval(10);
        canvas.SetKeyDoubleInterval(4);
        _step("start.boot");
        bootForm_ = boot;
        if (boot != null)
        {
            boot.IsBootForm = true;
            FormManager.GetInstance().ChangeCurrentForm(boot, false);
        }
        _step("start.service");
        VfVelmoService service = VfVelmoService.GetInstance();
        if (service.Enable)
        {
            service.Init(100, service.DevHost, service.PubHost, null, service.NetworkLevel);
        }
        if (Config.QUARN_EDITOR)
        {
            Config.ADMOB_ENABLE = false;
        }
        _step("start.end");
    }

    /// <summary>
    /// The save key of the assets, or none without the asset. A key asset that is not a list of
    /// 32-bit hexadecimal numbers is an error: records coded with a wrong key would be lost.
    /// </summary>
    public static byte[]? ReadSaveKey()
    {
        if (!Storage.Exists(Storage.MEDIA_RESOURCE, KEY_ASSET))
        {
            return null;
        }
        byte[] bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, KEY_ASSET) ?? Array.Empty<byte>();
        return ParseSaveKey(Encoding.UTF8.GetString(bytes));
    }

    /// <summary>The key bytes of the key text: each number four bytes, lowest first.</summary>
    public static byte[] ParseSaveKey(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        string[] pieces = text.Split(',');
        byte[] key = new byte[pieces.Length * 4];
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!uint.TryParse(pieces[i].Trim(), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint v))
            {
                throw new VelmoException("the save key \"" + KEY_ASSET + "\" is not a list of hexadecimal numbers (piece " + (i + 1) + ")", null, null);
            }
            key[i * 4] = (byte)v;
            key[i * 4 + 1] = (byte)(v >> 8);
            key[i * 4 + 2] = (byte)(v >> 16);
            key[i * 4 + 3] = (byte)(v >> 24);
        }
        return key;
    }

    /// <summary>Copies "save/000N.dat" of the assets into the record store where absent, N from 0 up to the first missing one.</summary>
    public static void CopyPresetSaves()
    {
        for (int n = 0; ; n++)
        {
            string number = n.ToString(CultureInfo.InvariantCulture);
            string asset = "save/000" + number + ".dat";
            if (!Storage.Exists(Storage.MEDIA_RESOURCE, asset))
            {
                return;
            }
            string record = "000" + number;
            if (Storage.Exists(Storage.MEDIA_RECORDSTORE, record))
            {
                continue;
            }
            byte[]? bytes = Storage.Read(Storage.MEDIA_RESOURCE, false, asset);
            if (bytes != null)
            {
                Storage.Write(Storage.MEDIA_RECORDSTORE, false, record, bytes);
            }
        }
    }

    /// <summary>Makes the boot form the current form again (after a language change, say).</summary>
    public void Reboot()
    {
        if (bootForm_ != null)
        {
            FormManager.GetInstance().ChangeCurrentForm(bootForm_, false);
        }
    }

    /// <summary>Clears the script engine for a new play.</summary>
    public void NewGame()
    {
        ScriptEngine.instance.NewGame();
    }

    // ---- the registry ----

    /// <summary>The form class registered for a style; none when no form class has it.</summary>
    public static Type? GetFormType(FormStyles style)
    {
        return _formTypeTable().TryGetValue(style, out Type? t) ? t : null;
    }

    // Each registered form in its order, a later form of the same style over an earlier one.
    private static Dictionary<FormStyles, Type> _formTypeTable()
    {
        Dictionary<FormStyles, Type>? table = formTypeTable_;
        if (table != null)
        {
            return table;
        }
        table = new Dictionary<FormStyles, Type>();
        formTypeTable_ = table;
        List<Type>? sources = formTypeSources_;
        formTypeSources_ = null;
        if (sources != null)
        {
            foreach (Type form in sources)
            {
                _registFormStyle(table, form);
            }
        }
        return table;
    }

    /// <summary>
    /// The class of a full name found in data: the framework's classes first, then the game's, then the
    /// library's. Only the program's own libraries are searched; none when no class has the name.
    /// </summary>
    public static Type? GetType(string fullName)
    {
        if (string.IsNullOrEmpty(fullName))
        {
            return null;
        }
        Assembly framework = typeof(VelmoEngine).Assembly;
        Assembly library = typeof(IApplication).Assembly;
        Type? t = framework.GetType(fullName, false);
        if (t != null)
        {
            return t;
        }
        foreach (Assembly a in OwnLibraries.All)
        {
            if (a != framework && a != library && a != OwnLibraries.Engine)
            {
                t = a.GetType(fullName, false);
                if (t != null)
                {
                    return t;
                }
            }
        }
        return library.GetType(fullName, false);
    }

    internal static void _replaceTypes(bool init)
    {
        IReadOnlyList<Type> game = gameTypes_;
        foreach (Type c in game)
        {
            _replace(Types.ALL, c);
        }
        foreach (Type c in game)
        {
            _replace(Types.FormEngine.ALL, c);
            if (init)
            {
                if (typeof(VfFormBase).IsAssignableFrom(c))
                {
                    (formTypeSources_ ??= new List<Type>()).Add(c);
                }
                if (Config.DEBUG)
                {
                    _warnShadowedFields(c);
                }
            }
        }
    }

    private static void _replace(TypeWrapper[] table, Type c)
    {
        foreach (TypeWrapper entry in table)
        {
            if (c.IsSubclassOf(entry.Type))
            {
                entry.Type = c;
            }
        }
    }

    // A form class that cannot be made this way (abstract, no public parameterless constructor, a
    // failing constructor) is left out of the table.
    private static void _registFormStyle(Dictionary<FormStyles, Type> table, Type form)
    {
        try
        {
            if (form.IsAbstract || form.GetConstructor(Type.EmptyTypes) == null)
            {
                return;
            }
            var made = (VfFormBase)Activator.CreateInstance(form)!;
            table[made.FormStyle] = form;
        }
        catch (Exception e) when (e is TargetInvocationException or MemberAccessException or InvalidCastException or ArgumentException or NotSupportedException)
        {
            Log.Info("form style of " + form.Name, e);
        }
    }

    private static void _warnShadowedFields(Type c)
    {
        Type? baseType = c.BaseType;
        if (baseType == null)
        {
            return;
        }
        const BindingFlags INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var inherited = new Dictionary<string, Type>(StringComparer.Ordinal);
        for (Type? t = baseType; t != null; t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(INSTANCE | BindingFlags.DeclaredOnly))
            {
                inherited.TryAdd(f.Name, t);
            }
        }
        foreach (FieldInfo f in c.GetFields(INSTANCE | BindingFlags.DeclaredOnly))
        {
            if (inherited.TryGetValue(f.Name, out Type? owner))
            {
                Log.Info(c.Name + " クラスの \"" + f.Name + "\" は" + owner.Name + " で定義済みなので削除を推奨します。", null);
            }
        }
    }
}
