using System.IO;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Xunit;

namespace Pugilora.Tests.game.screens.boot;

/// <summary>
/// The installed program started over a file of its own that is damaged or missing, one it cannot go on
/// without: it says which file and what to do, and ends with exit code 1 ("the game could not start").
/// </summary>
public class DamagedInstallTests
{
    public enum Damage { Missing, CutShort, Garbled, PicturesListLeftOut, AtlasFarOut, PictureWithoutExtension }

    // Garbled: the middle of the file turned round, its length kept. A list left out: the pack rewritten
    // without its pictures' list, as the program codes its pack files. A far atlas: the list's first picture
    // asks for atlas 99999999. Without an extension: the first picture's name loses its own.
    private static void _damage(string file, Damage damage)
    {
        byte[] bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case Damage.PicturesListLeftOut:
            case Damage.AtlasFarOut:
            case Damage.PictureWithoutExtension:
                byte[] key = velmo.framework.VelmoEngine.ParseSaveKey(File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, velmo.framework.VelmoEngine.KEY_ASSET)));
                velmo.quarn.util.Encrypter.Encode(bytes, key);
                var pack = new Pugilora.Content.ResourceArchiveWriter();
                using (var jar = new velmo.quarn.util.JarInflater(bytes))
                {
                    foreach (string entry in jar.GetFiles()!)
                    {
                        if (entry != velmo.quarn.ui.ResourceManager.LIST_FILE[velmo.quarn.ui.ResourceManager.RES_IMAGE]) pack.Add(entry, jar.GetData(entry)!);
                        else if (damage != Damage.PicturesListLeftOut) pack.AddText(entry, _damageList(System.Text.Encoding.UTF8.GetString(jar.GetData(entry)!), damage));
                    }
                }
                File.Delete(file);
                pack.WriteTo(file, key);
                break;
            case Damage.Missing:
                File.Delete(file);
                break;
            case Damage.CutShort:
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            default:
                System.Array.Reverse(bytes, 16, bytes.Length - 32);
                File.WriteAllBytes(file, bytes);
                break;
        }
    }

    private static string _damageList(string list, Damage damage)
    {
        string[] lines = list.Split('\n');
        if (damage == Damage.AtlasFarOut) lines[0] += ",@99999999";
        else lines[0] = lines[0].Replace(".png", "", System.StringComparison.Ordinal);
        return string.Join('\n', lines);
    }

    // Without a window nobody reads a dialog: the program ends at once, its words on standard error.
    [Theory]
    [InlineData("xls.dat", Damage.Missing)]
    [InlineData("xls.dat", Damage.Garbled)]
    [InlineData("chara.dat", Damage.CutShort)]
    [InlineData("chara.dat", Damage.PicturesListLeftOut)]
    [InlineData("boot.dat", Damage.Garbled)]
    [InlineData("boot.dat", Damage.AtlasFarOut)]
    [InlineData("boot.dat", Damage.PictureWithoutExtension)]
    public void WithoutAWindowTheGameSaysWhichFileAndEndsWithOne(string asset, Damage damage)
    {
        using var install = new GameInstall();
        using var data = new TempFolder();
        string file = install.Asset(Path.Combine("Data", asset));
        _damage(file, damage);

        using var game = GameProcess.Run(install.Prepare("--headless", "--frames", "400", "--data-dir", data.Path));

        Assert.True(game.ExitCode == 1, "exit code " + game.ExitCode + ": " + game.Errors);
        Assert.Contains("damaged file " + file + ": ", game.Errors);
        Assert.Contains(velmo.quarn.IApplication.DamagedInstallMessage(file).Replace('\n', ' '), game.Errors);
        Assert.DoesNotContain("quit after 400 frames", game.Errors);
        // A fact about the installation, not a failure of the program: no stack.
        Assert.DoesNotContain("   at ", game.Errors);
    }

    // In the window the dialog stays until the player has read it; the run ends with 1 all the same.
    [DisplayFact]
    public void InTheWindowTheDialogStaysAndTheRunEndsWithOne()
    {
        using var install = new GameInstall();
        using var data = new TempFolder();
        string file = install.Asset(Path.Combine("Data", "xls.dat"));
        _damage(file, Damage.Missing);

        using var game = GameProcess.Run(install.Prepare("--frames", "40", "--window", "540x960", "--data-dir", data.Path));

        Assert.True(game.ExitCode == 1, "exit code " + game.ExitCode + ": " + game.Errors);
        Assert.Contains("damaged file " + file + ": ", game.Errors);
        Assert.Contains("quit after 40 frames", game.Errors);
    }
}
