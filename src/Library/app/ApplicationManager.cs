using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using velmo.common.cfg;
using velmo.quarn.io;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>
/// Which game module runs, and the calls between modules. This program installs one module, the game
/// itself, so the manager serves that one only: a module is never loaded by a name from outside, a boot
/// of any other name fails as a module that is not installed, and plug-ins are looked for among the
/// game module's own types. What runs here is what start-up uses: the current module, and the backup
/// and restore of its class-wide state.
/// </summary>
public static class ApplicationManager
{
    /// <summary>The name of the framework's module.</summary>
    public const string FRAMEWORK_ASSEMBLY_NAME = "VelmoFramework";

    /// <summary>The saved class-wide state of one module.</summary>
    public sealed class AssemblyData
    {
        /// <summary>The saved fields of one type.</summary>
        public sealed class TypeData
        {
            public string Name = "";
            public Dictionary<string, object?> Fields = new Dictionary<string, object?>(StringComparer.Ordinal);
        }

        public string Name = "";
        public Dictionary<string, TypeData> Types = new Dictionary<string, TypeData>(StringComparer.Ordinal);
    }

    private static volatile bool rootApplication_ = true;
    private static int bootArg_;
    private static BootFlags bootFlag_ = BootFlags.Default;
    private static IRootPlugin? rootPlugin_;
    private static string rootFolderBackup_ = "";
    private static readonly Dictionary<string, SecureByteArray> encryptionKeyTable_ = new Dictionary<string, SecureByteArray>(StringComparer.Ordinal);
    private static readonly Dictionary<string, AssemblyData> assemblyTable_ = new Dictionary<string, AssemblyData>(StringComparer.Ordinal);

    /// <summary>True while the program runs as its own first application.</summary>
    public static bool IsRootApplication()
    {
        return rootApplication_;
    }

    /// <summary>Stops the looping sounds, disposes every pack from the last to the first, then every image.</summary>
    public static void ReleaseAllResource()
    {
        velmo.quarn.ui.SoundPlayer.GetInstance().StopAll();
        velmo.quarn.ui.ResourceManager.DisposeAll();
        foreach (velmo.quarn.ui.Image image in velmo.quarn.ui.Image.All) image.Dispose();
    }

    /// <summary>Set by the switch to another application part and back.</summary>
    internal static void SetRootApplication(bool root)
    {
        rootApplication_ = root;
    }

    /// <summary>The booted module; none while the root runs, which with one installed module is always.</summary>
    public static Assembly? Current => null;

    /// <summary>The name of the running module: the game's own.</summary>
    public static string currentAssemblyName => GameAssemblyName;

    public static int BootArg => bootArg_;

    public static BootFlags BootFlag => bootFlag_;

    /// <summary>The game's own module: the module of the running root.</summary>
    public static Assembly? GameAssembly => IApplication.GetEntryAssembly() ?? IApplication.GetCurrentApp()?.GetType().Assembly;

    /// <summary>The name of the game's own module.</summary>
    public static string GameAssemblyName => GameAssembly?.GetName().Name ?? "";

    public static void ResetBootFlag()
    {
        bootFlag_ = BootFlags.Default;
    }

    public static void Boot(string assemblyName, BootFlags bootFlags) => Boot(assemblyName, 0, bootFlags);

    /// <summary>
    /// Boots a module, or goes back to the root with an empty name. Only the game's own module is
    /// installed, so there is no other root to boot and no booted one to come back from.
    /// </summary>
    public static void Boot(string assemblyName, int arg, BootFlags bootFlags)
    {
        IApplication app = IApplication.GetCurrentApp() ?? throw new InvalidOperationException("main または Main という名前のオブジェクトが存在しません。");
        app.RunOnUiThread(() =>
        {
            string name = assemblyName ?? "";
            if (name.Length == 0)
            {
                bootFlags |= BootFlags.BackToRoot;
            }
            bootArg_ = arg;
            bootFlag_ = bootFlags;
            velmo.quarn.graphics.Offscreen.DisposeAll();
            if (name.Length == 0)
            {
                // No module was ever booted, so the root still runs: there is nothing to come back from.
                return;
            }
            Assembly asm = _findModule(name) ?? throw new FileNotFoundException("「" + name + "」のDLLが見つかりません。");
            Type? entry = asm.GetType("main.Main", false) ?? asm.GetType(name.ToLowerInvariant() + ".main.Main", false);
            if (entry == null)
            {
                throw new TypeLoadException("「" + name + "」の Main クラスが見つかりません。");
            }
            throw new NotSupportedException("the desktop host runs one root and cannot replace it by " + entry.FullName);
        }, true);
    }

    // ---- class-wide state ----

    public static bool CheckBackupedStaticFields(Assembly? asm)
    {
        Assembly? module = asm ?? GameAssembly;
        return module != null && assemblyTable_.ContainsKey(module.FullName ?? "");
    }

    /// <summary>Saves the class-wide fields of every type of the module (none: the game's own).</summary>
    public static void BackupStaticFields(Assembly? asm)
    {
        Assembly? module = asm ?? GameAssembly;
        if (module != null)
        {
            BackupStaticFields(module.FullName ?? "", OwnLibraries.TypesOf(module));
        }
    }

    /// <summary>Saves the class-wide fields of the given types under the module's full name.</summary>
    public static void BackupStaticFields(string moduleName, IEnumerable<Type> types)
    {
        var data = new AssemblyData { Name = moduleName };
        foreach (Type type in types)
        {
            var typeData = new AssemblyData.TypeData { Name = type.Name };
            foreach (FieldInfo field in _fields(type))
            {
                try
                {
                    typeData.Fields[field.Name] = CopyValue(field.GetValue(null));
                }
                catch (Exception e) when (e is FieldAccessException or InvalidOperationException or NotSupportedException or TargetInvocationException or TypeInitializationException)
                {
                    Log.Info(type.FullName + "." + field.Name, e);
                }
            }
            data.Types[type.Name] = typeData;
        }
        assemblyTable_[moduleName] = data;
    }

    public static void RestoreStaticFields(Assembly? asm)
    {
        Assembly? module = asm ?? GameAssembly;
        if (module != null)
        {
            RestoreStaticFields(module.FullName ?? "", OwnLibraries.TypesOf(module));
        }
    }

    /// <summary>Puts the saved class-wide fields of the given types back; fields without a saved value keep theirs.</summary>
    public static void RestoreStaticFields(string moduleName, IEnumerable<Type> types)
    {
        if (!assemblyTable_.TryGetValue(moduleName, out AssemblyData? data))
        {
            return;
        }
        foreach (Type type in types)
        {
            if (!data.Types.TryGetValue(type.Name, out AssemblyData.TypeData? typeData))
            {
                continue;
            }
            foreach (FieldInfo field in _fields(type))
            {
                if (!typeData.Fields.TryGetValue(field.Name, out object? saved))
                {
                    continue;
                }
                try
                {
                    field.SetValue(null, CopyValue(saved));
                }
                catch (Exception e) when (e is FieldAccessException or ArgumentException or InvalidOperationException or NotSupportedException or TargetInvocationException or TypeInitializationException)
                {
                    Log.Info(type.FullName + "." + field.Name, e);
                }
            }
        }
    }

    /// <summary>An array becomes a new array of copied elements; every other value is shared as it is.</summary>
    public static object? CopyValue(object? o)
    {
        if (o is not Array source)
        {
            return o;
        }
        Array copy = Array.CreateInstance(source.GetType().GetElementType()!, source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        }
        return copy;
    }

    // Settable class-wide fields: no constants, no read-only fields, none of a generic type left open.
    private static IEnumerable<FieldInfo> _fields(Type type)
    {
        if (type.ContainsGenericParameters)
        {
            return Array.Empty<FieldInfo>();
        }
        return type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !f.IsInitOnly);
    }

    // ---- plug-ins ----

    /// <summary>A new container plug-in of the module, or none (logged) when the module or its plug-in is missing.</summary>
    public static IContainerPlugin? GetContainerPlugin(string assemblyName)
    {
        Assembly? asm = _findModule(assemblyName);
        if (asm == null)
        {
            Log.Error(string.Format("[ApplicationManager.GetContainerPlugin] アセンブリ {0} の読み込みに失敗しました。", assemblyName), null);
            return null;
        }
        return _makePlugin<IContainerPlugin>(asm, assemblyName, "GetContainerPlugin", "IContainerPlugin", "コンテナプラグイン");
    }

    /// <summary>The root's plug-in from the game's own module, made once.</summary>
    public static IRootPlugin? GetRootPlugin()
    {
        if (rootPlugin_ != null)
        {
            return rootPlugin_;
        }
        Assembly? asm = GameAssembly;
        if (asm == null)
        {
            Log.Error(string.Format("[ApplicationManager.GetRootPlugin] アセンブリ {0} の読み込みに失敗しました。", GameAssemblyName), null);
            return null;
        }
        rootPlugin_ = _makePlugin<IRootPlugin>(asm, GameAssemblyName, "GetRootPlugin", "IRootPlugin", "ルートプラグイン");
        return rootPlugin_;
    }

    private static T? _makePlugin<T>(Assembly asm, string name, string caller, string iface, string kind) where T : class
    {
        Type? type = OwnLibraries.TypesOf(asm).FirstOrDefault(t => t.IsPublic && t.IsClass && !t.IsAbstract && typeof(T).IsAssignableFrom(t));
        if (type == null)
        {
            Log.Error(string.Format("[ApplicationManager." + caller + "] {0} に " + iface + " を実装したクラスが見つかりません。", name), null);
            return null;
        }
        try
        {
            if (Activator.CreateInstance(type) is T plugin)
            {
                return plugin;
            }
        }
        catch (Exception e) when (e is MissingMethodException or TargetInvocationException or MemberAccessException)
        {
            Log.Error(string.Format("[ApplicationManager." + caller + "] {0} の" + kind + "メソッドの呼び出しに失敗しました。\r\n{0} の" + kind + "クラスの生成に失敗しました。", name), e);
            return null;
        }
        Log.Error(string.Format("[ApplicationManager." + caller + "] {0} の" + kind + "メソッドの呼び出しに失敗しました。\r\n{0} の" + kind + "クラスの生成に失敗しました。", name), null);
        return null;
    }

    // The one installed module is the game's own; no other name reaches any code.
    private static Assembly? _findModule(string? name)
    {
        Assembly? game = GameAssembly;
        return game != null && !string.IsNullOrWhiteSpace(name) && string.Equals(name.Trim(), GameAssemblyName, StringComparison.Ordinal) ? game : null;
    }

    // ---- calls into another module ----

    public static IContainerPlugin? BeginContainerPlugin(string assemblyName)
    {
        IContainerPlugin? plugin = GetContainerPlugin(assemblyName);
        if (plugin == null)
        {
            return null;
        }
        rootFolderBackup_ = Config.ROOT_FOLDER;
        Config.ROOT_FOLDER = string.IsNullOrWhiteSpace(assemblyName) || assemblyName == GameAssemblyName ? "" : assemblyName + "/";
        RecordStore.Setup();
        Encrypter.BackupKey();
        SecureByteArray? key = GetEncryptionKey(assemblyName) ?? plugin.GetEncryptionKey();
        if (key != null)
        {
            Encrypter.SetEncryptionKey(key.Get());
        }
        return plugin;
    }

    public static void EndAssemblyCall()
    {
        Config.ROOT_FOLDER = rootFolderBackup_;
        RecordStore.Setup();
        Encrypter.RestoreKey();
    }

    public static Dictionary<string, object>? GetGamePlayData(string assemblyName, string[] args)
    {
        return _onMainThread(() =>
        {
            IContainerPlugin? plugin = BeginContainerPlugin(assemblyName);
            if (plugin == null)
            {
                return null;
            }
            try
            {
                return plugin.GetGamePlayData(args);
            }
            finally
            {
                EndAssemblyCall();
            }
        });
    }

    /// <summary>Store 0 of the module as one block: the record count, then each record with its length (big-endian).</summary>
    public static byte[]? ReadSystemRecord(string assemblyName)
    {
        return _onMainThread(() =>
        {
            if (BeginContainerPlugin(assemblyName) == null)
            {
                return null;
            }
            try
            {
                using RecordStore store = RecordStore.OpenRecordStore(0, assemblyName, SecureByteArray.ToArray(GetEncryptionKey(assemblyName)));
                int n = store.GetNumRecords();
                using var buffer = new MemoryStream();
                Span<byte> word = stackalloc byte[4];
                BinaryPrimitives.WriteInt32BigEndian(word, n);
                buffer.Write(word);
                for (int i = 0; i < n; i++)
                {
                    byte[] record = store.ReadRecord(i) ?? throw new IllegalFileException("record " + i + " of " + assemblyName + " is damaged");
                    BinaryPrimitives.WriteInt32BigEndian(word, record.Length);
                    buffer.Write(word);
                    buffer.Write(record);
                }
                return buffer.ToArray();
            }
            finally
            {
                EndAssemblyCall();
            }
        });
    }

    /// <summary>Writes a block made by <see cref="ReadSystemRecord"/> back into store 0 of the module; a block that does not hold what it says fails before any record is written.</summary>
    public static void WriteSystemRecord(string assemblyName, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        List<byte[]> records = SplitSystemRecord(data);
        _onMainThread<object?>(() =>
        {
            if (BeginContainerPlugin(assemblyName) == null)
            {
                return null;
            }
            try
            {
                using RecordStore store = RecordStore.OpenRecordStore(0, assemblyName, SecureByteArray.ToArray(GetEncryptionKey(assemblyName)));
                for (int i = 0; i < records.Count; i++)
                {
                    store.WriteRecord(i, records[i]);
                }
                return null;
            }
            finally
            {
                EndAssemblyCall();
            }
        });
    }

    /// <summary>The records of a system record block, checked against what the block holds.</summary>
    internal static List<byte[]> SplitSystemRecord(byte[] data)
    {
        int at = 0;
        int _next()
        {
            if (data.Length - at < 4)
            {
                throw new InvalidDataException("the system record block ends inside a length");
            }
            int v = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at, 4));
            at += 4;
            return v;
        }
        int n = _next();
        if (n < 0 || n > data.Length / 4)
        {
            throw new InvalidDataException("the system record block claims " + n + " records");
        }
        var records = new List<byte[]>(n);
        for (int i = 0; i < n; i++)
        {
            int length = _next();
            if (length < 0 || length > data.Length - at)
            {
                throw new InvalidDataException("record " + i + " of the system record block claims " + length + " bytes");
            }
            records.Add(data.AsSpan(at, length).ToArray());
            at += length;
        }
        return records;
    }

    /// <summary>Runs a call on the root's plug-in with the root's folder and key.</summary>
    public static T InvokeRootPlugin<T>(Func<IRootPlugin?, T> func)
    {
        return _onMainThread(() =>
        {
            string folder = Config.ROOT_FOLDER;
            Encrypter.BackupKey();
            try
            {
                ArgumentNullException.ThrowIfNull(func);
                Config.ROOT_FOLDER = "";
                RecordStore.Setup();
                return func(GetRootPlugin());
            }
            finally
            {
                Config.ROOT_FOLDER = folder;
                RecordStore.Setup();
                Encrypter.RestoreKey();
            }
        });
    }

    // ---- keys ----

    public static void RegisterEncryptionKey(string assemblyName)
    {
        if (string.IsNullOrWhiteSpace(assemblyName) || encryptionKeyTable_.ContainsKey(assemblyName))
        {
            return;
        }
        IContainerPlugin? plugin = GetContainerPlugin(assemblyName);
        if (plugin == null)
        {
            return;
        }
        Encrypter.BackupKey();
        try
        {
            encryptionKeyTable_[assemblyName] = plugin.GetEncryptionKey();
        }
        finally
        {
            Encrypter.RestoreKey();
        }
    }

    public static void RegisterEncryptionKey(string assemblyName, SecureByteArray key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!string.IsNullOrWhiteSpace(assemblyName) && !encryptionKeyTable_.ContainsKey(assemblyName))
        {
            encryptionKeyTable_[assemblyName] = key;
        }
    }

    public static SecureByteArray? GetEncryptionKey(string assemblyName)
    {
        return assemblyName != null && encryptionKeyTable_.TryGetValue(assemblyName, out SecureByteArray? key) ? key : null;
    }

    /// <summary>The first module whose registered key has the same bytes.</summary>
    public static string? SearchKeyAssembly(SecureByteArray key)
    {
        ArgumentNullException.ThrowIfNull(key);
        byte[] wanted = key.Get();
        foreach (KeyValuePair<string, SecureByteArray> pair in encryptionKeyTable_)
        {
            if (pair.Value.Get().AsSpan().SequenceEqual(wanted))
            {
                return pair.Key;
            }
        }
        return null;
    }

    private static T _onMainThread<T>(Func<T> call)
    {
        return LibraryContext.Current.OnMainThread(call);
    }
}
