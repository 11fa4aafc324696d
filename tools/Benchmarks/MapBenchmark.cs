using System;
using System.IO;
using Pugilora.Content;
using Pugilora.Engine;
using velmo.framework.component;
using velmo.framework.data;
using velmo.framework.map;
using velmo.framework.map.data;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace Pugilora.Benchmarks;

/// <summary>
/// What the map engine's 16 × 16 test town costs to draw once its queues are built: the map's static
/// pass (the grass of every cell as polygons lit at their corners) and its dynamic pass (the house and
/// the two sheds tinted by their cells' light), each on the recording device under a point light,
/// printed with the bytes a warm pass allocates. The target is nothing allocated once the queues are
/// built.
/// Run: dotnet run -c Release --project tools/Benchmarks -- --map
/// </summary>
public static class MapBenchmark
{
    private const int WIDTH = 320, HEIGHT = 240;
    private const string FOLDER = "benchmark-town";

    public static void Run()
    {
        var device = new RecordingGraphicsDevice(WIDTH, HEIGHT);
        RenderHost.Device = device;
        var manager = new FormManagerBase();
        var form = new FormBase(1);
        manager.Push(form);
        var world = new WorldComponent("world") { Size = new SizeF(WIDTH, HEIGHT) };
        form.AddComponent(world);
        Town town = world.Add(Town.Load());
        town.Light!.BeginUpdate(0x30405C);
        town.Light.AddPointLight(town.GetCellCenter(7, 6), 255, 200, 120, 150);
        town.Light.EndUpdate();
        var g = new Graphics();
        g.ResetRender();
        g.SetCameraDepth(0);
        void pass(bool statics)
        {
            if (statics) town.StaticRender(g);
            else town.DynamicRender(g);
            g.FlushGLRender(false);
            device.ClearRecords();
        }
        pass(true);
        Console.WriteLine($"test town of {town.GetWidthNum()} × {town.GetHeightNum()} cells and {town.Buildings.Count} buildings: {town.StaticRenderChipCount} static and {town.DynamicRenderChipCount} dynamic draws queued");
        FrameMeasure.Print("map static pass", () => pass(true));
        FrameMeasure.Print("map dynamic pass", () => pass(false));
    }

    /// <summary>The test town as an application draws it: the ground in the static pass, the buildings in the dynamic one.</summary>
    private sealed class Town : VfMap<VfStage, VfFloor<Cell>, Cell, VfBuilding, Model>
    {
        protected override int OnGetDefaultGround(int xi, int yi) => 0;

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

        /// <summary>The folder built from its text, its pictures as one bank each and its three models: grass, a 2 × 3 house, a shed.</summary>
        public static Town Load()
        {
            string root = Path.Combine(AppContext.BaseDirectory, "mapfixture");
            byte[] archive = new ArchiveStep(Path.Combine(root, "town"), Path.Combine(root, "palette.txt"), "unused.dat").Build().ToBytes();
            ResourceManager pack = _pack(new JarInflater(archive));
            Model[] models =
            {
                new Model(pack, 0, 1, 1, (ModelCore.Flags)0),
                new Model(pack, 1, 2, 3, ModelCore.Flags.Building),
                new Model(pack, 2, 1, 1, ModelCore.Flags.Building),
            };
            ModelCore.Data(FOLDER).Clear();
            ModelCore.FillFromTable(models);
            var town = new Town();
            town.Load(FOLDER, "town.map", new JarInflater(archive));
            return town;
        }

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
                var bank = new SebWriter(2);
                bank.Layer(new[] { new SebWriter.Key(0, i, x, y, 0, 0, w, h), new SebWriter.Key(1, i, x, y, 0, 0, w, h) });
                pack.seb[i] = new Seb(bank.ToArray()) { Resource = pack };
            }
            return pack;
        }
    }

    private sealed class Cell : VfMapChip
    {
        private VfBuilding? building_;

        public override VfBuilding? Building
        {
            get => building_;
            set => building_ = value;
        }
    }

    /// <summary>A model's record, made in code rather than read from a table.</summary>
    private sealed class Model : BaseData<Model>, IChipModel
    {
        private readonly ResourceManager? pack_;
        private readonly int seb_;
        private readonly int width_;
        private readonly int height_;
        private readonly ModelCore.Flags flags_;

        public Model()
        {
        }

        public Model(ResourceManager pack, int seb, int width, int height, ModelCore.Flags flags)
        {
            pack_ = pack;
            // The bank's number is the model's id: the record's place in the folder's list.
            id_ = seb;
            seb_ = seb;
            width_ = width;
            height_ = height;
            flags_ = flags;
        }

        public ModelCore Core => ModelCore.GetCore(this)!;

        public override DataFormat GetFormat() => new DataFormat("benchmark-town.txt", DataLoad.FieldName, -1, null);

        public ModelCore MakeCore()
        {
            var core = new ModelCore(FOLDER, this, 0, seb_, new[] { 0 }, width_, height_, null, null);
            core.SetFlag(flags_, true);
            return core;
        }

        public ResourceManager? GetResource(int seb) => pack_;

        public void Draw(Graphics g, int x, int y, int h, int frame, VfMap map, Anchor anchor, IChipModel? ground)
        {
        }

        public void Render(Graphics g, int x, int y, int h, int frame, VfMap map)
        {
        }
    }
}
