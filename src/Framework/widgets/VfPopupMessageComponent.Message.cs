using System;
using java.io;
using velmo.framework.formula;
using velmo.framework.script;
using velmo.quarn.io;
using velmo.quarn.util;

namespace velmo.framework.ui;

public partial class VfPopupMessageComponent
{
    /// <summary>One notice of the queue.</summary>
    public class Message
    {
        /// <summary>The setting it was added with; -1 for none.</summary>
        public int Id { get; set; } = -1;

        /// <summary>The base frame of the bar sprite.</summary>
        public int Image { get; set; }

        /// <summary>Updates run so far; the animation clock.</summary>
        public int Frame { get; set; }

        public string? Key { get; set; }

        /// <summary>The character a subclass draws beside the text; may be none.</summary>
        public VfDataPack? Chara { get; set; }

        /// <summary>Run once, at the notice's first update; may be none.</summary>
        public ScriptData? Script { get; set; }

        /// <summary>The line shown; a notice without one is dropped at its first update.</summary>
        public string? Text { get; set; }

        /// <summary>The owner's own values, kept and saved but not read here.</summary>
        public int[]? Option { get; set; }

        /// <summary>Held back, in the rising style, until no other notice runs.</summary>
        public bool Reserve { get; set; }

        /// <summary>Stays until removed by key and never runs out.</summary>
        public bool Fixed { get; set; }

        public virtual void Serialize(OutputStream stream)
        {
            StreamUtil.WriteInt(stream, Id);
            StreamUtil.WriteInt(stream, Image);
            StreamUtil.WriteInt(stream, Frame);
            StreamUtil.WriteString(stream, Key);
            StreamUtil.WriteBoolean(stream, Chara is not null);
            Chara?.Serialize(stream);
            StreamUtil.WriteBoolean(stream, Script != null);
            Script?.Serialize(stream);
            StreamUtil.WriteString(stream, Text);
            StreamUtil.WriteArray(stream, Option, 4);
            StreamUtil.WriteBoolean(stream, Reserve);
            StreamUtil.WriteBoolean(stream, Fixed);
        }

        /// <summary>
        /// Reads a notice. The character is made through the registry's data-pack entry and names its data's
        /// type only as that pack's saved form allows; a script that cannot be read is a broken stream.
        /// </summary>
        public virtual void Deserialize(InputStream stream)
        {
            Id = StreamUtil.ReadInt(stream);
            Image = StreamUtil.ReadInt(stream);
            Frame = StreamUtil.ReadInt(stream);
            Key = StreamUtil.ReadString(stream);
            Chara = null;
            if (StreamUtil.ReadBoolean(stream))
            {
                VfDataPack chara = _newChara();
                chara.Deserialize(stream);
                Chara = chara;
            }
            Script = null;
            if (StreamUtil.ReadBoolean(stream))
            {
                var script = new ScriptData();
                try
                {
                    script.Deserialize(stream);
                }
                catch (FormulaException e)
                {
                    throw new IllegalFileException("the script of a popup message cannot be read: " + e.Message, e);
                }
                Script = script;
            }
            Text = StreamUtil.ReadString(stream);
            Option = StreamUtil.ReadArray<int[]>(stream, 4);
            Reserve = StreamUtil.ReadBoolean(stream);
            Fixed = StreamUtil.ReadBoolean(stream);
        }

        // A program whose registry names no data pack class it can make cannot read a character.
        private static VfDataPack _newChara()
        {
            try
            {
                return VelmoEngine.Types.DataPack.Create<VfDataPack>();
            }
            catch (Exception e) when (e is MemberAccessException || e is MissingMethodException || e is InvalidCastException)
            {
                throw new IllegalFileException("a popup message holds a character, but " + VelmoEngine.Types.DataPack.Type.FullName + " cannot be made to read it", e);
            }
        }

        public virtual void Dispose()
        {
        }
    }
}
