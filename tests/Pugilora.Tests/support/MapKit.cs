using System.Text;
using Pugilora.Content;
using velmo.framework.data;
using velmo.framework.map.data;
using velmo.quarn.util;

namespace Pugilora.Tests.support;

/// <summary>
/// Map folders made as the editor would leave them: the definition files written by the content
/// builder from readable sources, the models from the kit's data table.
/// </summary>
public static class MapKit
{
    public const string SETTING = "view 0\ndepth 0\nchip 64 32\npadding 0\nignoreDepth -1";

    /// <summary>Model lines after the header "@id folder width height …"; the folder column is filled in.</summary>
    public static void LoadModels(string folder, string header, params string[] lines)
    {
        StringBuilder text = new StringBuilder("@id\tfolder\t" + header + "\n");
        for (int i = 0; i < lines.Length; i++)
        {
            text.Append(i).Append('\t').Append(folder).Append('\t').Append(lines[i]).Append('\n');
        }
        ModelCore.Data(folder).Clear();
        JarInflater jar = new JarInflater(new ResourceArchiveWriter().AddText(MapModelData.FILE, text.ToString()).ToBytes());
        new DataTable<MapModelData>().LoadAll(jar);
    }

    /// <summary>A pack of banks of the given frame counts, placeholders with nothing to draw.</summary>
    public static velmo.quarn.ui.ResourceManager Pack(params int[] frames)
    {
        velmo.quarn.ui.ResourceManager pack = new velmo.quarn.ui.ResourceManager { seb = new velmo.quarn.ui.Seb?[frames.Length] };
        for (int i = 0; i < frames.Length; i++)
        {
            pack.seb[i] = new velmo.quarn.ui.Seb(Pugilora.Tests.library.assets.SebFormatTests.Version1(frames[i],
                new[] { new SebWriter.Key(0, -2, 0, 0, W: 4, H: 4) })) { Resource = pack };
        }
        return pack;
    }

    /// <summary>The folder's archive with the setting, and chip and merge files where given.</summary>
    public static JarInflater Folder(string? chip = null, string? merge = null, string setting = SETTING)
    {
        ResourceArchiveWriter writer = new ResourceArchiveWriter().Add(MapSetting.FILE_NAME, MapEditorSource.Setting(setting));
        if (chip != null)
        {
            writer.Add(ChipStructure.FILE_NAME, MapEditorSource.Chip(chip));
        }
        if (merge != null)
        {
            writer.Add(MergeChipSet.FILE_NAME, MapEditorSource.Merge(merge));
        }
        return new JarInflater(writer.ToBytes());
    }
}
