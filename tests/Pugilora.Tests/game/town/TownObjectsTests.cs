/*
 * Checks two services of the town's object lists: saving and loading a manager's objects with
 * their classes, and ordering objects by depth for painting. Car, Bus and Street are small classes
 * made for these tests; Street opens the manager's inner list so a test can fill it and look at
 * it. A save is compared byte for byte and then read back into a second manager. For painting,
 * managers append their objects to one DrawList, which has to be sorted before IndexInFront can
 * split it at a line.
 */
using System.Collections.Generic;
using state;
using SL = state.SaveOrLoad;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;
using DrawList = global::game.DrawList;
using Manager = global::game.Manager;
using TownObject = global::game.Object;

namespace Pugilora.Tests.game.town;

public class TownObjectsTests
{
    // Two kinds of one family with fields of their own, as the cars and buses are: the bus writes its
    // own field and then the car's record.
    public class Car : TownObject
    {
        public int speed_;

        /// <summary>
        /// One method serves both directions: SL.Set takes the field by reference, so it can write
        /// it or fill it. The order of the calls is the order of the bytes.
        /// </summary>
        public override void SaveOrLoad(object stream)
        {
            base.SaveOrLoad(stream);
            SL.Set(stream, ref speed_);
        }
    }

    public sealed class Bus : Car
    {
        public bool isDoorOpen_;

        /// <summary>
        /// The door comes before the base call, so a bus's record starts with its own byte and the
        /// car's follows; swapping the two lines would change the saved bytes.
        /// </summary>
        public override void SaveOrLoad(object stream)
        {
            SL.Set(stream, ref isDoorOpen_);
            base.SaveOrLoad(stream);
        }
    }

    private sealed class Street : Manager
    {
        /// <summary>
        /// Loading makes its objects through these factories, so each class the save tests store
        /// has an entry here.
        /// </summary>
        private static readonly SavedClasses CLASSES = new SavedClasses().Add(() => new Car()).Add(() => new Bus());

        protected override SavedClasses SavedClasses => CLASSES;

        public List<TownObject> Objects => listObject_;
    }

    /// <summary>
    /// A saved name is a four-byte length, high byte first, then its ASCII letters. Only the lowest
    /// length byte is filled in, so names must be shorter than 256; the bus's full name has 28
    /// letters, giving 00 00 00 1C.
    /// </summary>
    private static byte[] _name(string name) =>
        [.. Hex("00 00 00 " + name.Length.ToString("X2", System.Globalization.CultureInfo.InvariantCulture)), .. System.Text.Encoding.ASCII.GetBytes(name)];

    [Fact]
    public void AManagerSavesTheClassNamesThenEveryObjectsRecordAndLoadsTheSameClassesInOrder()
    {
        var street = new Street();
        street.Objects.Add(new Bus { PosX = 1.5f, PosY = -2, speed_ = 3, isDoorOpen_ = true });
        street.Objects.Add(new Car { PosX = 0, PosY = 296, speed_ = -1 });
        var loaded = new Street();
        // This leftover car must be gone after loading, or the list would hold three objects
        // instead of two.
        loaded.Objects.Add(new Car());

        (byte[] bytes, _) = RoundTrip(street, () => loaded, (m, s) => m.SaveOrLoad(s));

        // The count comes first, then all the class names, then the records in the same order.
        // Numbers are stored high byte first: 1.5 is 3F C0 00 00, 296 is 43 94 00 00 and −1 is FF
        // FF FF FF.
        Assert.Equal([.. Hex("00 00 00 02"), .. _name("Pugilora.Tests.game.town.Bus"), .. _name("Pugilora.Tests.game.town.Car"),
            // the bus: its door, then the car's record (x, y, speed)
            .. Hex("01 3F C0 00 00 C0 00 00 00 00 00 00 03"),
            .. Hex("00 00 00 00 43 94 00 00 FF FF FF FF")], bytes);
        Assert.Equal(new[] { typeof(Bus), typeof(Car) }, loaded.Objects.ConvertAll(o => o.GetType()));
        var bus = (Bus)loaded.Objects[0];
        Assert.Equal((1.5f, -2f, 3, true), (bus.PosX, bus.PosY, bus.speed_, bus.isDoorOpen_));
        Assert.Equal((296f, -1), (loaded.Objects[1].PosY, ((Car)loaded.Objects[1]).speed_));
    }

    [Fact]
    public void AnEmptyManagerSavesACountOfNothingAndLoadsEmpty()
    {
        var loaded = new Street();
        // An object already in the list shows that loading a count of zero still empties it.
        loaded.Objects.Add(new Car());

        (byte[] bytes, _) = RoundTrip(new Street(), () => loaded, (m, s) => m.SaveOrLoad(s));

        Assert.Equal(Hex("00 00 00 00"), bytes);
        Assert.Empty(loaded.Objects);
    }

    private static TownObject _at(float y) => new TownObject { PosY = y };

    /// <summary>
    /// The fraction is dropped, not rounded: −3.5 − 2 = −5.5 gives −5, and 11.0 − 10.1 = 0.9 gives
    /// 0.
    /// </summary>
    [Theory]
    // Less than a pixel apart compares equal, whichever is bigger.
    [InlineData(10.9f, 10.1f, 0)]
    [InlineData(10.1f, 10.9f, 0)]
    [InlineData(11.0f, 10.1f, 0)]
    [InlineData(11.2f, 10.1f, 1)]
    [InlineData(-3.5f, 2f, -5)]
    public void ObjectsCompareByTheirYDifferenceCutTowardZero(float a, float b, int expected)
    {
        Assert.Equal(expected, DrawList.Compare(_at(a), _at(b)));
    }

    [Fact]
    public void TheDrawListOrdersByDepthAndSplitsAtTheFirstObjectPastTheLine()
    {
        var back = new Street();
        TownObject lamp = _at(299), sign = _at(354), car = _at(314);
        back.Objects.AddRange(new[] { lamp, sign });
        var front = new Street();
        TownObject walker = _at(296), walker2 = _at(282.5f);
        front.Objects.AddRange(new[] { car, walker, walker2 });
        var list = new DrawList();

        back.AddDrawList(list.Objects);
        front.AddDrawList(list.Objects);
        // Before sorting, the objects stand in the order they were added, manager by manager.
        Assert.Equal(new[] { lamp, sign, car, walker, walker2 }, list.Objects);
        list.Sort();

        Assert.Equal(new[] { walker2, walker, lamp, car, sign }, list.Objects);
        // The game form's line is the sidewalk less 14: with a 320-pixel view, 282.
        Assert.Equal(0, list.IndexInFront(282));
        // The line is compared without cutting to whole pixels: 282.5 and 296 lie before 298.9,
        // and the lamp at 299 is already past it.
        Assert.Equal(2, list.IndexInFront(298.9f));
        // An object exactly on the line is not past it, so the sign at 354 stays behind and the
        // result is the list's count.
        Assert.Equal(5, list.IndexInFront(354));
    }

    [Fact]
    public void FillingAndSortingTheDrawListOfASettledTownAllocatesNothing()
    {
        var street = new Street();
        for (int i = 0; i < 40; i++)
        {
            // Gives y from 280 to 302 out of order, 280, 294, 285 and so on; 40 objects share 23
            // values, so equal depths occur too.
            street.Objects.Add(_at(i * 37 % 23 + 280));
        }
        var list = new DrawList();
        void Paint()
        {
            // Without clearing, each pass would add the 40 objects again and the list would have
            // to grow.
            list.Clear();
            street.AddDrawList(list.Objects);
            list.Sort();
            list.IndexInFront(282);
        }

        Assert.Equal(0, SteadyState.BytesPerWindow(Paint));
    }
}
