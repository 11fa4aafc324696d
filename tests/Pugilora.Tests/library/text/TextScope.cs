using System;
using Pugilora.Tests.support;
using velmo.quarn;

namespace Pugilora.Tests.library.text;

/// <summary>
/// The global scope of a text test: the language service as at process start (Japanese unless a test says
/// otherwise), an empty layout cache of its first size and no pictographs, and all of it put back at the end.
/// The registries of pictographs and replacement words are filled in place, which the global scope does not see.
/// </summary>
internal sealed class TextScope : IDisposable
{
    private readonly IDisposable scope_;

    /// <summary>
    /// A text scope over a global scope (the tests that change the process's text tables), a storage
    /// sandbox, or, with <paramref name="program"/>, a program scope for tests that run beside others.
    /// </summary>
    public TextScope(bool sandbox = false, bool program = false)
    {
        scope_ = sandbox ? new StorageSandbox() : program ? new ProgramScope() : new GlobalScope();
        Language.InitStaticFields();
        Language.SetCurrentLanguage(Language.JAPANESE);
        TextLayout.SetCacheSize(TextLayout.DEFAULT_CACHE_SIZE);
    }

    public StorageSandbox Sandbox => (StorageSandbox)scope_;

    public void Dispose()
    {
        TextLayout.ClearPictographs();
        TextLayout.SetCacheSize(TextLayout.DEFAULT_CACHE_SIZE);
        Language.InitStaticFields();
        scope_.Dispose();
    }
}
