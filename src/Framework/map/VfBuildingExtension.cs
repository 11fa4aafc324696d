using System;
using System.Collections.Generic;
using java.io;
using velmo.framework.map.data;
using velmo.quarn.type;
using velmo.quarn.ui;
using velmo.quarn.util;

namespace velmo.framework.map;

/// <summary>
/// Extra behaviour and saved state that an application gives the buildings of some models without
/// subclassing the building. The classes are registered by the application; a registered class is
/// bound to the models its definition names when the model tables are read.
/// </summary>
public abstract class VfBuildingExtension : ISerializable
{
    /// <summary>The folder of a model table and the ids of the models an extension class serves.</summary>
    public sealed class Definition
    {
        public Definition(string folder, int modelId)
            : this(folder, new[] { modelId })
        {
        }

        public Definition(string folder, int[] modelIds)
        {
            Folder = folder;
            ModelIds = modelIds;
        }

        public string Folder { get; }

        public int[] ModelIds { get; }
    }

    // The application's extension classes in the order registered, each with the way to make it.
    private static readonly List<(Type Type, Func<VfBuildingExtension> Make)> types_ = new List<(Type, Func<VfBuildingExtension>)>();

    public VfBuilding? Building { get; set; }

    public VfMap? Map => Building?.Map;

    /// <summary>Registers an extension class; binding then looks at it for every model table read.</summary>
    public static void Register<T>() where T : VfBuildingExtension, new()
    {
        types_.RemoveAll(t => t.Type == typeof(T));
        types_.Add((typeof(T), () => new T()));
    }

    /// <summary>Binds the registered classes to the models of a table; a later class wins a model named twice.</summary>
    public static void Bind(string folder, List<ModelCore?> models)
    {
        foreach ((Type type, Func<VfBuildingExtension> make) in types_)
        {
            Definition definition = make().GetDefinition();
            if (definition.Folder != folder)
            {
                continue;
            }
            foreach (int id in definition.ModelIds)
            {
                if (id >= 0 && id < models.Count && models[id] is ModelCore core)
                {
                    core.TypeExtension = type;
                }
            }
        }
    }

    /// <summary>A new extension of a bound class; none for a class that was never registered.</summary>
    internal static VfBuildingExtension? Make(Type type)
    {
        foreach ((Type t, Func<VfBuildingExtension> make) in types_)
        {
            if (t == type)
            {
                return make();
            }
        }
        throw new InvalidOperationException("The extension class " + type.Name + " is not registered");
    }

    public abstract Definition GetDefinition();

    public virtual void Init(VfBuilding b) => Building = b;

    public virtual void Update()
    {
    }

    public virtual void Render(velmo.quarn.graphics.Graphics g, VfMapChip mc, Point pos, int frame)
    {
    }

    public Seb? GetSeb() => Building?.Core?.GetSeb();

    public abstract void Serialize(OutputStream stream);

    public abstract void Deserialize(InputStream stream);
}
