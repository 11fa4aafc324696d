namespace data;

/// <summary>Kept for the names the data namespace has always had; nothing of the game fills them.</summary>
public class EventMsgData
{
}

/// <summary>Kept for the names the data namespace has always had; nothing of the game fills them.</summary>
public class PeopleData
{
}
