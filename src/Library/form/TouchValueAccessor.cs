namespace velmo.quarn.ui;

/// <summary>What the owner of a touch region answers when asked for the values of its regions.</summary>
public interface TouchValueAccessor
{
    TouchValue GetTouchValue(int type, int index);

    bool SetTouchValue(int type, int value);
}
