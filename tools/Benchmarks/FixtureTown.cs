using Pugilora.Content;
using velmo.framework.data;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace Pugilora.Benchmarks;

/// <summary>
/// The map engine's 16 × 16 test town (tests/Pugilora.Tests/framework/map/fixture) as an application
/// draws it: the ground in the static pass as polygons lit at their corners, the buildings in the
/// dynamic pass tinted by their cells' light. Its pictures are one bank each, at the offsets their
/// footprints give; its three models (grass, a 2 × 3 house, a shed) are records made in code. The map
/// benchmark draws it, and the tests compile this file too for the town's picture.
/// </summary>
internal sealed class FixtureTown : VfMap<VfStage, VfFloor<FixtureTown.Cell>, FixtureTown.Cell, VfBuilding, FixtureTown.Model>
{
    public const int GRASS = 0;

    // The archive the town was loaded from, which a saved town opens again for its definitions.
    private byte[]? archive_;

    protected override int OnGetDefaultGround(int xi, int yi) => GRASS;

    public override void OnStaticRenderMapChip(Graphics g, Cell chip, Model? model, int frame, int groundHeight, int floorHeight, VfBuilding? building)
    {
        if (building == null && model != null)
        {
            model.Core.Render(g, chip, groundHeight, frame, ModelCore.ShadeStyles.Point, 0, default, false);
        }
    }

    public override void OnDynamicRenderMapChip(Graphics g, Cell chip, Model? model, int frame, int groundHeight, int floorHeight, VfBuilding? building)
    {
        if (building != null && model != null)
        {
            model.Core.Render(g, chip, groundHeight, frame, ModelCore.ShadeStyles.Surface, 0, default, true);
            building.RenderObjects(g, groundHeight, frame);
        }
    }

    /// <summary>Builds the folder from its text (the palette for its pictures) and loads its town under the folder name given.</summary>
    public static FixtureTown Load(string source, string palette, string folder) => Load(new ArchiveStep(source, palette, "unused.dat").Build().ToBytes(), folder);

    /// <summary>Loads the town of a folder archive built from the town's text, under the folder name given.</summary>
    public static FixtureTown Load(byte[] archive, string folder)
    {
        ResourceManager pack = _pack(new JarInflater(archive));
        Model[] models =
        {
            new Model(folder, pack, 0, 1, 1, (ModelCore.Flags)0),
            new Model(folder, pack, 1, 2, 3, ModelCore.Flags.Building),
            new Model(folder, pack, 2, 1, 1, ModelCore.Flags.Building),
        };
        ModelCore.Data(folder).Clear();
        ChipStructure.Data(folder).Clear();
        MergeChipSet.Data(folder).Clear();
        ModelCore.FillFromTable(models);
        var town = new FixtureTown { archive_ = archive };
        town.Load(folder, "town.map", new JarInflater(archive));
        return town;
    }

    /// <summary>A town that reads a saved block over the archive given, as one loaded from it would.</summary>
    public static FixtureTown Saved(byte[] archive) => new FixtureTown { archive_ = archive };

    protected override JarInflater OpenFolder(string folder) => archive_ != null ? new JarInflater(archive_) : base.OpenFolder(folder);

    private static ResourceManager _pack(JarInflater jar)
    {
        var pack = new ResourceManager();
        (string name, int x, int y, int w, int h)[] pictures = { ("grass", 0, 0, 64, 32), ("house", -32, -88, 160, 120), ("shed", 0, -24, 64, 56) };
        pack.img = new Image?[pictures.Length];
        pack.seb = new Seb?[pictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            (string name, int x, int y, int w, int h) = pictures[i];
            pack.img[i] = new Image(jar.GetData(name + ".png")!, Image.Format.Default, Image.Filter.Point);
            // Two frames alike: the grass's merges show its frame 1.
            var bank = new SebWriter(2);
            bank.Layer(new[] { new SebWriter.Key(0, i, x, y, 0, 0, w, h), new SebWriter.Key(1, i, x, y, 0, 0, w, h) });
            pack.seb[i] = new Seb(bank.ToArray()) { Resource = pack };
        }
        return pack;
    }

    /// <summary>A cell that keeps the building standing on it.</summary>
    public sealed class Cell : VfMapChip
    {
        private VfBuilding? building_;

        public override VfBuilding? Building
        {
            get => building_;
            set => building_ = value;
        }
    }

    /// <summary>A model's record, made in code rather than read from a table.</summary>
    public sealed class Model : BaseData<Model>, IChipModel
    {
        private readonly string folder_ = "";
        private readonly ResourceManager? pack_;
        private readonly int seb_;
        private readonly int width_;
        private readonly int height_;
        private readonly ModelCore.Flags flags_;

        public Model()
        {
        }

        public Model(string folder, ResourceManager pack, int seb, int width, int height, ModelCore.Flags flags)
        {
            folder_ = folder;
            pack_ = pack;
            // The bank's number is the model's id: the record's place in the folder's list.
            id_ = seb;
            seb_ = seb;
            width_ = width;
            height_ = height;
            flags_ = flags;
        }

        public ModelCore Core => ModelCore.GetCore(this)!;

        public override DataFormat GetFormat() => new DataFormat("fixture-town.txt", DataLoad.FieldName, -1, null);

        public ModelCore MakeCore()
        {
            var core = new ModelCore(folder_, this, 0, seb_, new[] { 0 }, width_, height_, null, null);
            core.SetFlag(flags_, true);
            return core;
        }

        public ResourceManager? GetResource(int seb) => pack_;

        public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, IChipModel? ground)
            => Core.Draw(g, x, y, h, frame, map, anchor, ground == null ? null : ModelCore.GetCore(ground), false);

        public void Render(Graphics g, int x, int y, int h, int frame, VfMap map) => Core.Render(g, x, y, h, frame, map, false);
    }
}
