using System;
using velmo.quarn;

namespace velmo.framework.savedata;

/// <summary>
/// The parts of a play kept in the game record's system blobs, and the service client. The framework's
/// start-up puts the real ones here as they come into being; until then each has a stand-in.
/// </summary>
public static class SaveParts
{
    private static IPlayPart dataPack_
    {
        get => dataPackSlot_.Value!;
        set => dataPackSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<IPlayPart> dataPackSlot_ = new ContextLocal<IPlayPart>(() => NoPlayPart.INSTANCE);

    private static IPlayPart textTable_
    {
        get => textTableSlot_.Value!;
        set => textTableSlot_.Value = value;
    }
    private static readonly ContextLocal<IPlayPart> textTableSlot_ = new ContextLocal<IPlayPart>(() => NoPlayPart.INSTANCE);

    private static IServicePart service_
    {
        get => serviceSlot_.Value!;
        set => serviceSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<IServicePart> serviceSlot_ = new ContextLocal<IServicePart>(() => ServicePart.INSTANCE);

    /// <summary>Blob 0: the objects of the data pack (their type names are user texts).</summary>
    public static IPlayPart DataPack
    {
        get => dataPack_;
        set => dataPack_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Blob 1: the user texts.</summary>
    public static IPlayPart TextTable
    {
        get => textTable_;
        set => textTable_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>Blob 2: the service client's per-play state; and the client's own state in the system record.</summary>
    public static IServicePart Service
    {
        get => service_;
        set => service_ = value ?? throw new ArgumentNullException(nameof(value));
    }
}
