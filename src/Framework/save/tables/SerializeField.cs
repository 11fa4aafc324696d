using System;

namespace velmo.framework.data;

/// <summary>
/// One field that a table carries in the save. A format names it; the type is known only when a
/// save is read back, from the type name the save itself holds.
/// </summary>
public class SerializeField
{
    public string FieldName;
    public Type? FieldType;

    public SerializeField(string fieldName)
    {
        FieldName = fieldName;
    }

    public SerializeField(string fieldName, Type fieldType)
    {
        FieldName = fieldName;
        FieldType = fieldType;
    }
}
