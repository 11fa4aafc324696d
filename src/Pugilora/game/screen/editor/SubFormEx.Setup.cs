using MyFormEditor;

namespace form;

public partial class SubFormEx
{
    // Every screen asks; the work is done by the first screen of a program (the pictographs by the first
    // one after the boot).
    static partial void _initEditorRuntime()
    {
        FormEditorInitialize.Init();
        FormEditorInitialize.InitPictograms();
    }
}
