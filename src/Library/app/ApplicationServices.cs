using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace velmo.quarn;

/// <summary>
/// The application floor's answers to the ground floor (<see cref="IApplicationServices"/>): the module
/// state of <see cref="ApplicationManager"/>, the shell's properties of <see cref="IApplication"/>, and the
/// record ids of the running application's common control (the base control's answers while none runs).
/// </summary>
internal sealed class ApplicationServices : IApplicationServices
{
    // A module initializer, not the root's creation: settings and saves are read by tools and tests that
    // run no root, and the runtime guarantees this runs before any code of the library.
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The library's floors are wired before any of its code runs; nothing outside our own assemblies loads it.")]
    internal static void Install() => IApplicationServices.Install(new ApplicationServices());

    public bool IsRootApplication() => ApplicationManager.IsRootApplication();

    public string? GetProperty(string key) => IApplication.GetProperty(key);

    public int ToId<T>(object? obj) => IApplication.GetCurrentApp()?.commonControl_.ToId<T>(obj) ?? -1;

    public T? FromId<T>(int id) where T : class => IApplication.GetCurrentApp()?.commonControl_.FromId<T>(id);
}
