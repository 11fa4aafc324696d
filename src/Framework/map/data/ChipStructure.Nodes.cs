/*
 * Defines the two records that describe how a building is used: a single place, and the settings
 * by which the queue of one group forms. Each record writes itself as a bare run of values with no
 * tag or length, so a Serialize and its Deserialize must list the same fields in the same order
 * and be changed together. Clone builds a separate record: a copied place gives up its character,
 * while copied queue settings keep every value.
 */
using java.io;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.map.data;

public partial class ChipStructure
{
    /// <summary>A usage or queue place of a building: an offset from its anchor chip and a facing.</summary>
    public sealed class ChipNode
    {
        public NodeType Type { get; set; }

        public int Group { get; set; }

        /// <summary>The node's number within its group.</summary>
        public int Id { get; set; }

        public Point Pos { get; set; } = new Point(0, 0, 0);

        public int Dir { get; set; }

        public int Chara { get; set; }

        /// <summary>A copy that holds no character.</summary>
        public ChipNode Clone() => new ChipNode { Type = Type, Group = Group, Id = Id, Pos = Pos, Dir = Dir, Chara = -1 };

        /// <summary>
        /// The type is stored as its number, so renumbering the members of NodeType would change
        /// what saved nodes mean. Chara is written as it stands, whereas Clone replaces it with -1.
        /// </summary>
        public void Serialize(OutputStream stream)
        {
            StreamUtil.WriteInt(stream, (int)Type);
            StreamUtil.WriteInt(stream, Group);
            StreamUtil.WriteInt(stream, Id);
            StreamUtil.WritePoint(stream, Pos);
            StreamUtil.WriteInt(stream, Dir);
            StreamUtil.WriteInt(stream, Chara);
        }

        public void Deserialize(InputStream stream)
        {
            Type = (NodeType)StreamUtil.ReadInt(stream);
            Group = StreamUtil.ReadInt(stream);
            Id = StreamUtil.ReadInt(stream);
            Pos = StreamUtil.ReadPoint(stream);
            Dir = StreamUtil.ReadInt(stream);
            Chara = StreamUtil.ReadInt(stream);
        }
    }

    /// <summary>How the queue of one node group forms.</summary>
    public sealed class QueueData
    {
        public QueueData(int group)
        {
            Group = group;
        }

        public int Group { get; set; }

        public QueuePoints Point { get; set; } = QueuePoints.Outside;

        public QueueLogics Logic { get; set; } = QueueLogics.Meandering;

        public int Interval { get; set; } = 6;

        public int PriorityDir { get; set; } = -1;

        public QueueData Clone() => new QueueData(Group) { Point = Point, Logic = Logic, Interval = Interval, PriorityDir = PriorityDir };

        public void Serialize(OutputStream stream)
        {
            StreamUtil.WriteInt(stream, Group);
            StreamUtil.WriteInt(stream, (int)Point);
            StreamUtil.WriteInt(stream, (int)Logic);
            StreamUtil.WriteInt(stream, Interval);
            StreamUtil.WriteInt(stream, PriorityDir);
        }

        /// <summary>
        /// Overwrites all five settings, the constructor's group included, so the group passed in
        /// holds only until a record is read.
        /// </summary>
        public void Deserialize(InputStream stream)
        {
            Group = StreamUtil.ReadInt(stream);
            Point = (QueuePoints)StreamUtil.ReadInt(stream);
            Logic = (QueueLogics)StreamUtil.ReadInt(stream);
            Interval = StreamUtil.ReadInt(stream);
            PriorityDir = StreamUtil.ReadInt(stream);
        }
    }
}
