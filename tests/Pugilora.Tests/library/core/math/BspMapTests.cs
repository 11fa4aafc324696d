/*
 * Checks BspMap, a grid that files objects under the cells their rectangles cover and answers
 * queries cell by cell. An object reports its rectangle through GetBspRect and stores the key the
 * map gives it, which leads to its entry in the map. The map doesn't watch objects, so after
 * changing a Box's rectangle a test must call Update before it queries. Results are compared in
 * order, since the order follows the cells visited and not only the order of adding.
 */
using velmo.quarn.type;
using vfw.bsp;
using Xunit;

namespace Pugilora.Tests.library.core.math
{
    public class BspMapTests
    {
        /// <summary>
        /// Minimal indexable object. Its rectangle can change at will, and HasExtent set to false
        /// makes it report that it has no area to index.
        /// </summary>
        private sealed class Box : IBspObject
        {
            public RectF Rect;
            public bool HasExtent = true;
            /// <summary>
            /// Handed over through SetBspKey and only stored here; null means the object has not
            /// been added yet.
            /// </summary>
            private BspKey? key_;

            public Box(float x, float y, float w, float h)
            {
                Rect = new RectF(x, y, w, h);
            }

            public bool GetBspRect(out RectF rect)
            {
                rect = Rect;
                return HasExtent;
            }

            public BspKey? GetBspKey() => key_;

            public void SetBspKey(BspKey? key) => key_ = key;
        }

        /// <summary>
        /// The far cell is taken from x + w - 1: a width of 32 from 0 ends at 31 in cell 0, and 33
        /// reaches cell 1. Negative coordinates are divided, cut towards zero and lowered by one,
        /// so -33 and -32 both give -2, and -64 gives -3.
        /// </summary>
        [Theory]
        [InlineData(0f, 0f, 32f, 32f, 0, 0, 0, 0)]
        [InlineData(0f, 0f, 33f, 10f, 0, 0, 1, 0)]
        [InlineData(-1f, 0f, 1f, 1f, -1, 0, -1, 0)]
        [InlineData(-32f, 0f, 32f, 1f, -2, 0, -1, 0)]
        [InlineData(-33f, -64f, 2f, 1f, -2, -3, -2, -3)]
        [InlineData(31.9f, 63f, 1f, 1f, 0, 1, 0, 1)]
        public void CellRangesFollowTheFloorRuleWithNegativeMultiplesOneLower(float x, float y, float w, float h, int x1, int y1, int x2, int y2)
        {
            BspMap<Box> map = new BspMap<Box>(32, 32);
            Assert.Equal(new BspRange(x1, y1, x2, y2), map.GetBspPoints(new RectF(x, y, w, h)));
        }

        [Fact]
        public void NegativeObjectsGrowTheGridAndAreFoundInTheirCells()
        {
            BspMap<Box> map = new BspMap<Box>(32, 32);
            Box left = new Box(-1, 0, 1, 1);
            map.Add(left);
            // The offset is the number of columns left of zero. The box lies in column -1, so the
            // offset is 1 and the columns are -1 and 0.
            Assert.Equal(1, map.OffsetX);
            Assert.Equal(0, map.OffsetY);
            Assert.Equal(2, map.Cols);

            Box edge = new Box(-32, 0, 32, 1);
            map.Add(edge);
            Assert.Equal(2, map.OffsetX);
            Assert.Equal(new[] { edge }, map.GetRange(-63, 0, 1, 1));
            // Queries match by cell, not by overlap: the box at -1 is returned for a query at -10
            // because both lie in column -1. A caller needing exact hits must test the rectangles
            // itself.
            Assert.Equal(new[] { left, edge }, map.GetRange(-10, 0, 1, 1));
            Assert.Empty(map.GetRange(0, 0, 32, 32));

            Box far = new Box(-100, -100, 10, 10);
            map.Add(far);
            Assert.Equal(new[] { far }, map.GetRange(-100, -100, 1, 1));
            // Growing keeps earlier cells where they are in the plane.
            Assert.Equal(new[] { left, edge }, map.GetRange(-10, 0, 1, 1));
            Assert.Equal(3, map.Count);
        }

        [Fact]
        public void QueryListsEachObjectOnceInFirstCellOrderAndClearsMarks()
        {
            BspMap<Box> map = new BspMap<Box>(10, 10);
            Box wide = new Box(0, 0, 30, 30);
            Box late = new Box(25, 0, 1, 1);
            Box first = new Box(0, 0, 1, 1);
            map.Add(late);
            map.Add(wide);
            map.Add(first);
            // Cell (0, 0) is visited first and holds wide and first in their order of adding;
            // late, though added earliest, turns up only in column 2. Wide lies there too but
            // isn't listed again.
            Assert.Equal(new[] { wide, first, late }, map.GetRange(0, 0, 30, 30));
            BspContents entry = wide.GetBspKey()!.contents_!;
            // The flag marks an object as already listed during a query. If it stayed set, the
            // repeated query would leave the object out.
            Assert.False(entry.check_);
            Assert.Equal(new[] { wide, first, late }, map.GetRange(0, 0, 30, 30));

            int n = map.GetRange(0, 0, 30, 30, out Box[] buffer);
            Assert.Equal(3, n);
            // This form returns a count and reuses one array, so the next query overwrites the
            // earlier result. Copy whatever must outlast it, and read no further than the count.
            n = map.GetRange(25, 0, 1, 1, out Box[] again);
            Assert.Equal(2, n);
            Assert.Same(buffer, again);
            Assert.Same(late, again[2]); // stale beyond the count
            Assert.Empty(map.GetRange(500, 500, 1, 1));
        }

        [Fact]
        public void AddWithoutExtentAndRemoveOfAStrangerDoNothing()
        {
            BspMap<Box> map = new BspMap<Box>(32, 32);
            Box none = new Box(0, 0, 5, 5) { HasExtent = false };
            map.Add(none);
            Assert.Equal(0, map.Count);
            Assert.Null(none.GetBspKey());
            map.Remove(new Box(0, 0, 1, 1));
            Assert.Equal(0, map.Count);
        }

        [Fact]
        public void UpdateMovesBetweenCellsOnlyWhenTheRangeChanges()
        {
            BspMap<Box> map = new BspMap<Box>(32, 32);
            Box box = new Box(0, 0, 10, 10);
            map.Add(box);
            BspContents entry = box.GetBspKey()!.contents_!;
            box.Rect = new RectF(5, 5, 10, 10);
            map.Update(box);
            // The box has moved, but its cells are the same, so the entry keeps its range.
            Assert.Equal(new BspRange(0, 0, 0, 0), entry.range_);

            box.Rect = new RectF(5 * 32, 5 * 32, 10, 10);
            map.Update(box);
            Assert.Empty(map.GetRange(0, 0, 1, 1));
            Assert.Equal(new[] { box }, map.GetRange(5 * 32, 5 * 32, 1, 1));

            // Overlapping move: leaves only the cells it left, joins only the new ones.
            box.Rect = new RectF(5 * 32, 5 * 32, 64, 10);
            map.Update(box);
            Assert.Equal(new[] { box }, map.GetRange(6 * 32, 5 * 32, 1, 1));
            box.Rect = new RectF(6 * 32, 5 * 32, 10, 10);
            map.Update(box);
            Assert.Empty(map.GetRange(5 * 32, 5 * 32, 1, 1));
            Assert.Equal(new[] { box }, map.GetRange(6 * 32, 5 * 32, 1, 1));
            Assert.Equal(1, map.Count);
        }

        [Fact]
        public void UpdateOfAnUnindexedObjectAddsIt()
        {
            BspMap<Box> map = new BspMap<Box>(32, 32);
            Box box = new Box(40, 0, 1, 1);
            // The box has no key yet, and Update then acts as Add.
            map.Update(box);
            Assert.Equal(1, map.Count);
            Assert.Equal(new[] { box }, map.GetRange(32, 0, 1, 1));
        }

        [Fact]
        public void RemovedObjectStaysOutAfterALaterUpdate()
        {
            BspMap<Box> map = new BspMap<Box>(32, 32);
            Box box = new Box(0, 0, 10, 10);
            Box other = new Box(0, 0, 10, 10);
            map.Add(box);
            map.Add(other);
            map.Remove(box);
            // Remove leaves the key on the object. That separates a removed object from one never
            // added, so the Update below doesn't bring it back and a second Remove doesn't lower
            // the count.
            Assert.NotNull(box.GetBspKey());
            Assert.Equal(new[] { other }, map.GetRange(0, 0, 1, 1));

            box.Rect = new RectF(100, 100, 10, 10);
            map.Update(box);
            Assert.Empty(map.GetRange(100, 100, 1, 1));
            Assert.Equal(1, map.Count);
            map.Remove(box);
            Assert.Equal(1, map.Count);

            // An explicit add takes it back in.
            map.Add(box);
            Assert.Equal(new[] { box }, map.GetRange(100, 100, 1, 1));
            Assert.Equal(2, map.Count);
            // The box taken in again goes to the end of the list, behind the other one.
            Assert.Same(box, map[1]);
        }
    }
}
