using System;
using System.Text;
using velmo.framework.billing;
using velmo.quarn.io;
using velmo.quarn.util;

namespace system;

/// <summary>
/// The game's billing module: the product table the game ships ("billing.txt"), and game-only items that
/// count while a play is loaded. Purchases are off in the shipped settings, so nothing of it is sold.
/// </summary>
public class MyBilling : VfBilling
{
    public const string TABLE_RESOURCE = "billing.txt";

    private bool playing_;

    public override void Init()
    {
        base.Init();
        try
        {
            Init(ReadTable());
        }
        catch (FormatException e)
        {
            // A damaged table costs the billing items, not the start of the game: it is refused whole, as
            // the other shipped tables are, so no item stands half made.
            DamagedFiles.Report(AssetReader.Locate(TABLE_RESOURCE) ?? TABLE_RESOURCE, "the billing table is left empty (" + DamagedFiles.Problem(e) + ")");
            Init(Array.Empty<string[]>());
        }
    }

    /// <summary>The shipped table's rows; a missing or unreadable table leaves the game with none, and says so.</summary>
    public static string[][] ReadTable()
    {
        try
        {
            if (!Storage.Exists(Storage.MEDIA_RESOURCE, TABLE_RESOURCE))
            {
                Log.Info("MyBilling: the game ships no " + TABLE_RESOURCE + "; the billing table is empty", null);
                return Array.Empty<string[]>();
            }
            byte[] data = Storage.Read(Storage.MEDIA_RESOURCE, true, TABLE_RESOURCE) ?? Array.Empty<byte>();
            string[] lines = Encoding.UTF8.GetString(data).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            var rows = new string[lines.Length][];
            for (int i = 0; i < lines.Length; i++)
            {
                rows[i] = lines[i].TrimEnd('\r').Split('\t');
            }
            return rows;
        }
        catch (Exception e)
        {
            Log.Error("MyBilling: " + TABLE_RESOURCE + " cannot be read; the billing table is empty", e);
            return Array.Empty<string[]>();
        }
    }

    public override bool CheckPlayingGame() => playing_ || base.CheckPlayingGame();

    public override void NewGame(int take)
    {
        base.NewGame(take);
        playing_ = true;
    }

    public override void LoadGame(byte[]? data)
    {
        base.LoadGame(data);
        playing_ = true;
    }
}
