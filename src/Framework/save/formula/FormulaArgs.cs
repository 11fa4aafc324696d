using java.io;
using velmo.quarn.util;

namespace velmo.framework.formula;

/// <summary>The object handed to property handlers during an evaluation; a waiting script saves it with itself.</summary>
public class FormulaArgs
{
    public virtual void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, 0);
        OnSerialize(stream);
    }

    public virtual void Deserialize(InputStream stream)
    {
        StreamUtil.ReadInt(stream);
        OnDeserialize(stream);
    }

    public virtual void OnSerialize(OutputStream stream)
    {
    }

    public virtual void OnDeserialize(InputStream stream)
    {
    }
}
