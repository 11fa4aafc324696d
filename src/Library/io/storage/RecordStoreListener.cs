using System;
using java.io;

namespace velmo.quarn.io;

/// <summary>Told of a record that could not be written.</summary>
public interface RecordStoreListener
{
    bool OnWriteRecordError(DataOutputStream stream, Exception error);
}
