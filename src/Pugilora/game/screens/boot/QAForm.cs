using velmo.framework;

namespace ui.boot;

/// <summary>The question-and-answer top form: made at start-up with the others, it only does a form's own work, and nothing opens it.</summary>
public class QAForm : form.MyFormBase
{
    public QAForm()
        : base(FormStyles.Action)
    {
    }
}
