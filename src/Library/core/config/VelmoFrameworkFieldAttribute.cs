using System;

namespace velmo.quarn.mono
{
    /// <summary>
    /// Marks a settings field that is handed on to the running system, and in which start-up step: at
    /// creation (OnCreate true) or at the object's start. The other values serve the inspector only.
    /// </summary>
    [AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
    public sealed class VelmoFrameworkFieldAttribute : Attribute
    {
        public string Folder;
        public string Summary;
        public bool OnCreate;
        public bool PlayingReadOnly;
        public double Minimum;
        public double Maximum;

        public VelmoFrameworkFieldAttribute(string foldout, string summary, bool playingReadOnly, bool onAwake)
            : this(foldout, summary, double.NaN, double.NaN, playingReadOnly, onAwake)
        {
        }

        public VelmoFrameworkFieldAttribute(string foldout, string summary, double minimum, double maximum, bool playingReadOnly, bool onAwake)
        {
            Folder = foldout;
            Summary = summary;
            Minimum = minimum;
            Maximum = maximum;
            PlayingReadOnly = playingReadOnly;
            OnCreate = onAwake;
        }
    }
}
