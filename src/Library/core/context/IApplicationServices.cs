using System;

namespace velmo.quarn;

/// <summary>
/// What the ground floor asks of the application floor: whether the program runs as its own first
/// application, the shell's properties, and the running application's numbering of the objects that
/// saves refer to by record id. Settings and the save encoding sit below the application root and ask
/// here instead of calling up to it.
/// </summary>
/// <remarks>
/// One answer serves the whole process; where a question is about the running application, the answer
/// asks the application of the context in force, so each root run is answered by its own. The
/// application floor installs it from a module initializer, which the runtime runs before any other code
/// of the library, so no reader ever finds it missing; a read before that would be a broken build, and fails.
/// </remarks>
public interface IApplicationServices
{
    private static volatile IApplicationServices? current_;

    /// <summary>The application floor's answers.</summary>
    public static IApplicationServices Current =>
        current_ ?? throw new InvalidOperationException("the application floor has not installed its services");

    /// <summary>Puts the application floor's answers in force for the whole process.</summary>
    public static void Install(IApplicationServices services)
    {
        current_ = services ?? throw new ArgumentNullException(nameof(services));
    }

    /// <summary>True while the program runs as its own first application.</summary>
    bool IsRootApplication();

    /// <summary>A property of the shell ("microedition.platform", system properties); none when unknown.</summary>
    string? GetProperty(string key);

    /// <summary>The record id the running application gives the object; -1 when it has none for it.</summary>
    int ToId<T>(object? obj);

    /// <summary>The object the running application keeps under the record id; none when it keeps none.</summary>
    T? FromId<T>(int id) where T : class;
}
