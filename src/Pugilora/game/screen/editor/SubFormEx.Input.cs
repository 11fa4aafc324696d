/*
 * Answers false from both input steps and leaves the screen's state untouched.
 */
using MyFormEditor;

namespace form;

public partial class SubFormEx
{
    public class ImageDataByKeyId
    {
    }

    public class SebDataByKeyId
    {
    }

    public class BoxDataByKeyId
    {
    }

    private bool _inputStep() => false;

    private bool _keyFocusStep(out bool result)
    {
        // The out parameter must be set before any return.
        result = false;
        return false;
    }
}
