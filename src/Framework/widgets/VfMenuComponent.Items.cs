using System.Collections.Generic;
using velmo.framework;
using velmo.quarn.type;
using velmo.quarn.ui;

namespace velmo.framework.ui;

public partial class VfMenuComponent
{
    public enum Styles
    {
        Classic = 0,
        Icon = 1,
        Sub = 2,
        Command = 3,
    }

    public enum MenuStates
    {
        Normal = 0,
        Active = 1,
        Dark = 2,
    }

    /// <summary>What deciding an entry opens; none decides it in place.</summary>
    public delegate FormBase? OnDecideDelegate();

    /// <summary>One registered entry, shared by every menu that lists it.</summary>
    public class MenuData
    {
        public MenuData(Id id, string name, int icon, OnDecideDelegate? onDecide)
        {
            Id = id;
            Name = name;
            Icon = icon;
            OnDecide = onDecide;
        }

        /// <summary>Its value is the entry's index in the registry.</summary>
        public Id Id { get; set; }

        /// <summary>As written in the source; translated where it is shown.</summary>
        public string Name { get; set; }

        public int Icon { get; set; }

        public OnDecideDelegate? OnDecide { get; set; }
    }

    /// <summary>One item of one menu: a main item with its children, or a child of one.</summary>
    public class MenuItem
    {
        private string name_;

        public MenuItem(Id id, string name, int icon, bool enable)
        {
            Id = id;
            name_ = name;
            Icon = icon;
            Enable = enable;
        }

        /// <summary>The translated name without surrounding blanks.</summary>
        public string Name
        {
            get => FwText.LT(name_).Trim();
            set => name_ = value;
        }

        /// <summary>The main item that owns this child; none for a main item.</summary>
        public MenuItem? Parent { get; set; }

        public Id Id { get; set; }

        public int Icon { get; set; }

        /// <summary>A disabled item is neither decided nor opened by the select key.</summary>
        public bool Enable { get; set; }

        public List<MenuItem> Childs { get; set; } = new List<MenuItem>();

        /// <summary>Where the last paint drew it, in game pixels.</summary>
        public Rect DisplayRect { get; set; }

        public Styles DisplayStyle { get; set; }

        /// <summary>Drawn in the last paint; every paint clears it first.</summary>
        public bool Visible { get; set; }

        /// <summary>0 to 9 for a main item; children stay in 0.</summary>
        public int Column { get; set; }
    }
}
