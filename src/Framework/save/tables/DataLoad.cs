namespace velmo.framework.data;

/// <summary>How the columns of a table line map to the fields of a record.</summary>
public enum DataLoad
{
    /// <summary>The record reads its line itself in <c>OnLoad</c>.</summary>
    None = 0,

    /// <summary>Columns in field declaration order.</summary>
    FieldOrder = 1,

    /// <summary>Columns by the names of the header line.</summary>
    FieldName = 2,
}
