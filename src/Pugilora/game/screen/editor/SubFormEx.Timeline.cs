/*
 * Gives three timeline steps empty bodies, so calling them changes nothing.
 */
namespace form;

public partial class SubFormEx
{
    private void _initTimeLine()
    {
    }

    private void _countDownTimeLineWait()
    {
    }

    private void _timeLineStep()
    {
    }
}
