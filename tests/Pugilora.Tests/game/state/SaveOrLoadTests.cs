/*
 * Pins the byte layout and the failure rules of state.SaveOrLoad, whose Set methods serve both
 * directions: on an output stream they write a value, on an input stream they read it back. A
 * record therefore needs one method that calls Set on its fields, and the order of those calls is
 * the stored format. Tests save through the SaveBytes helpers and compare with spelled-out hex, or
 * load hand-made bytes to check merging, replacing and corrupt input. The small classes here act
 * as records, and TOWN lists the classes that a read by name may create.
 */
using System;
using System.Collections.Generic;
using System.IO;
using java.io;
using java.util;
using Pugilora.Tests.game.playstate.saved;
using Pugilora.Tests.support;
using state;
using SL = state.SaveOrLoad;
using velmo.quarn.m3d4.util3d;
using Xunit;
using static Pugilora.Tests.support.SaveBytes;

namespace Pugilora.Tests.game.playstate
{
    public class SaveOrLoadTests
    {
        /// <summary>
        /// Stored as a four-byte number, from A = 0 to F = 5. MAX = 6 ends the loop over the real
        /// values, yet it can be stored like them.
        /// </summary>
        private enum Kind
        {
            A,
            B,
            C,
            D,
            E,
            F,
            MAX,
        }

        /// <summary>One field of every single kind, in a fixed order.</summary>
        private sealed class Fields
        {
            public int i_;
            public bool b_;
            public long l_;
            public float f_;
            public short s_;
            /// <summary>
            /// Starts as "x" so that loading a stored null has to overwrite something; a field that
            /// began as null would pass even if the read left it alone.
            /// </summary>
            public string? none_ = "x";
            public string? empty_;
            public string? ab_;
            public Vector3D? v_;
            public Kind k_;

            /// <summary>
            /// One method saves and loads, so both directions share the same call order; swapping
            /// two calls changes the format. The ref overloads update the field themselves, while
            /// the others return the value, and the caller must assign it or a load is lost.
            /// </summary>
            public void SaveOrLoad(object stream)
            {
                SL.Set(stream, ref i_);
                SL.Set(stream, ref b_);
                l_ = SL.Set(stream, l_);
                SL.Set(stream, ref f_);
                SL.Set(stream, ref s_);
                SL.Set(stream, ref none_);
                empty_ = SL.Set(stream, empty_);
                SL.Set(stream, ref ab_);
                SL.Set(stream, ref v_);
                k_ = SL.Set(stream, k_);
            }
        }

        [Fact]
        public void SingleValuesAreTheirBigEndianBytesInCallOrderAndReadBackEqual()
        {
            var original = new Fields
            {
                i_ = -1, b_ = true, l_ = 350000, f_ = 1.5f, s_ = -2, none_ = null, empty_ = "", ab_ = "ab",
                v_ = new Vector3D(1f, -2f, 0.5f), k_ = Kind.D,
            };

            (byte[] bytes, Fields loaded) = RoundTrip(original, () => new Fields(), (f, s) => f.SaveOrLoad(s));

            // Worked through: -1 is FF FF FF FF, true is 01, 350000 is hex 55730 in eight bytes,
            // 1.5f is 3F C0 00 00 and the short -2 is FF FE. A string is its byte length and then
            // its bytes, with length -1 for null and 0 for empty. The vector is three floats, and
            // Kind.D is 3.
            Assert.Equal(Hex("FF FF FF FF  01  00 00 00 00 00 05 57 30  3F C0 00 00  FF FE  FF FF FF FF  00 00 00 00  00 00 00 02 61 62"
                + "  3F 80 00 00 C0 00 00 00 3F 00 00 00  00 00 00 03"), bytes);
            Assert.Equal((-1, true, 350000L, 1.5f, (short)-2, (string?)null, "", "ab", Kind.D),
                (loaded.i_, loaded.b_, loaded.l_, loaded.f_, loaded.s_, loaded.none_, loaded.empty_, loaded.ab_, loaded.k_));
            // The coordinates are compared one by one, so the check does not depend on how
            // Vector3D defines equality.
            Assert.Equal((1f, -2f, 0.5f), (loaded.v_!.GetX(), loaded.v_.GetY(), loaded.v_.GetZ()));
        }

        [Theory]
        [InlineData("01", true)]
        [InlineData("00", false)]
        [InlineData("02", false)]
        [InlineData("FF", false)]
        public void OnlyTheByteOneReadsAsTrue(string stored, bool expected)
        {
            // Starts as the opposite of what is expected, so a read that never touches the
            // variable fails the test.
            bool value = !expected;
            Load(Hex(stored), s => SL.Set(s, ref value));
            Assert.Equal(expected, value);
        }

        [Fact]
        public void AnEnumerationReadsTheStoredNumberEvenOutOfRange()
        {
            Kind k = Kind.A;
            // Hex 63 is 99, far past Kind.MAX; the number is taken over without a range check, so
            // code that uses a loaded enumeration as an index must check it itself.
            Load(Hex("00 00 00 63"), s => SL.Set(s, ref k));
            Assert.Equal(99, (int)k);
        }

        [Fact]
        public void ADictionaryIsWrittenInInsertionOrderAndAReadMergesIntoTheEntriesThere()
        {
            var single = new Dictionary<Kind, int> { [Kind.D] = 7 };
            // The layout is the count, then key and value for each entry: 1, then 3 for Kind.D,
            // then 7.
            byte[] bytes = Save(os => SL.Set(os, single));
            Assert.Equal(Hex("00 00 00 01 00 00 00 03 00 00 00 07"), bytes);

            var full = new Dictionary<Kind, int>();
            for (Kind k = Kind.A; k < Kind.MAX; k++)
            {
                full[k] = 100 + (int)k;
            }
            // The stored entry replaces the value of D, 103, by 7. The other five keys are not in
            // the stream and keep their values, so a save that lacks newer keys leaves their
            // defaults standing.
            Load(bytes, s => SL.Set(s, full));
            Assert.Equal(new[] { 100, 101, 102, 7, 104, 105 }, full.Values);

            // Set again keeps its place; the count 0 changes nothing.
            var order = new Dictionary<int, long> { [5] = 1, [2] = 2 };
            // Key 5 was entered first and stays first with its new value, so the bytes hold 5 = 3
            // before 2 = 2. The order depends on insertion, not on the size of the key.
            order[5] = 3;
            Assert.Equal(Hex("00 00 00 02  00 00 00 05 00 00 00 00 00 00 00 03  00 00 00 02 00 00 00 00 00 00 00 02"),
                Save(os => SL.Set(os, order)));
            Load(Hex("00 00 00 00"), s => SL.Set(s, order));
            Assert.Equal(2, order.Count);
        }

        [Fact]
        public void DictionariesOfEveryValueKindRoundTrip()
        {
            var flags = new Dictionary<Kind, bool> { [Kind.B] = true, [Kind.A] = false };
            var rates = new Dictionary<Kind, float> { [Kind.C] = 0.25f };
            var links = new Dictionary<Kind, Kind> { [Kind.E] = Kind.F, [Kind.A] = Kind.MAX };
            // Captures the variables and not the dictionaries in them, so after the three are
            // assigned anew below, the same function loads into the new ones.
            void saveOrLoad(object s)
            {
                SL.Set(s, flags);
                SL.Set(s, rates);
                SL.Set(s, links);
            }
            byte[] bytes = Save(saveOrLoad);
            // 0.25f is 3E 80 00 00. A bool value takes a single byte after its four-byte key, so
            // entries of the first dictionary are five bytes long.
            Assert.Equal(Hex("00 00 00 02 00 00 00 01 01 00 00 00 00 00  00 00 00 01 00 00 00 02 3E 80 00 00"
                + "  00 00 00 02 00 00 00 04 00 00 00 05 00 00 00 00 00 00 00 06"), bytes);
            flags = new Dictionary<Kind, bool>();
            rates = new Dictionary<Kind, float>();
            links = new Dictionary<Kind, Kind>();
            Load(bytes, saveOrLoad);
            // Saving again and comparing bytes checks the order of the entries as well as their
            // content.
            Assert.Equal(bytes, Save(saveOrLoad));
        }

        [Fact]
        public void ListsOfValuesAreReplacedByWhatIsStored()
        {
            var ints = new List<int> { 9, 9, 9 };
            var longs = new List<long> { 4 };
            var strings = new List<string?> { "前", null, "" };
            byte[] bytes = Save(os =>
            {
                SL.Set(os, new List<int> { 1, -1 });
                SL.Set(os, new List<long>());
                SL.Set(os, strings);
            });
            // The character 前 is one char but three bytes in UTF-8, and the stored length is 3:
            // lengths count bytes. Null and the empty string stay apart as -1 and 0.
            Assert.Equal(Hex("00 00 00 02 00 00 00 01 FF FF FF FF  00 00 00 00  00 00 00 03 00 00 00 03 E5 89 8D FF FF FF FF 00 00 00 00"), bytes);

            var readStrings = new List<string?> { "old" };
            Load(bytes, s =>
            {
                // The read refills the list it was given and returns that same object, so other
                // references to the list see the new items. Three nines become 1 and -1.
                Assert.Same(ints, SL.Set(s, ints));
                SL.Set(s, longs);
                SL.Set(s, readStrings);
            });
            Assert.Equal(new[] { 1, -1 }, ints);
            // A stored count of 0 empties a list, whereas a dictionary read with count 0 keeps its
            // entries.
            Assert.Empty(longs);
            Assert.Equal(strings, readStrings);
        }

        [Theory]
        // A longer array keeps its items past the stored count; a shorter or missing one is replaced.
        [InlineData(5, new[] { 1, 2, 30, 40, 50 })]
        [InlineData(2, new[] { 1, 2 })]
        [InlineData(1, new[] { 1, 2 })]
        [InlineData(-1, new[] { 1, 2 })]
        public void AnArrayReadOverwritesTheStoredItemsAndGrowsOnlyWhenTooShort(int length, int[] expected)
        {
            // A length of -1 stands for a missing array. Otherwise the range copies the first
            // items, so each case starts with its own array.
            int[]? field = length < 0 ? null : new[] { 10, 20, 30, 40, 50 }[..length];
            int[]? before = field;
            Load(Hex("00 00 00 02 00 00 00 01 00 00 00 02"), s => SL.Set(s, ref field));
            Assert.Equal(expected, field);
            // The stored count is 2, so an array of two or more items is written in place and
            // remains the same object; code that holds a reference to a shorter one is left with
            // the old array.
            Assert.Equal(length >= 2, ReferenceEquals(before, field));
        }

        [Fact]
        public void ArraysOfEveryKindRoundTripAndAMissingOneIsTheCountZero()
        {
            bool[]? flags = { true, false };
            int[]? none = null;
            long[]? money = { -350000 };
            string?[]? names = { "a", null };
            Kind[]? kinds = { Kind.F, Kind.B };
            long[]? missingLongs = null;
            void saveOrLoad(object s)
            {
                SL.Set(s, ref flags);
                SL.Set(s, ref none);
                SL.Set(s, ref money);
                SL.Set(s, ref names);
                SL.Set(s, ref kinds);
                SL.Set(s, ref missingLongs);
            }
            byte[] bytes = Save(saveOrLoad);
            // The null array none is written as the count 0 with nothing after it. -350000 fills
            // eight bytes as FF FF FF FF FF FA A8 D0, and the null name is the length -1.
            Assert.Equal(Hex("00 00 00 02 01 00  00 00 00 00  00 00 00 01 FF FF FF FF FF FA A8 D0"
                + "  00 00 00 02 00 00 00 01 61 FF FF FF FF  00 00 00 02 00 00 00 05 00 00 00 01  00 00 00 00"), bytes);

            flags = null;
            money = null;
            names = null;
            kinds = null;
            Load(bytes, saveOrLoad);
            Assert.Equal(new[] { true, false }, flags);
            // Null does not survive a round trip for arrays: it comes back as an empty array,
            // since the count 0 cannot tell the two apart.
            Assert.Equal(Array.Empty<int>(), none);
            Assert.Equal(new[] { -350000L }, money);
            Assert.Equal(new[] { "a", null }, names);
            Assert.Equal(new[] { Kind.F, Kind.B }, kinds);
            Assert.Equal(Array.Empty<long>(), missingLongs);
        }

        [Fact]
        public void RowsKeepTheOuterArrayAndReplaceOnlyRowsThatAreMissingOrShort()
        {
            int[]?[] rows = { new[] { 1, 2 }, null, Array.Empty<int>() };
            byte[] bytes = Save(os => SL.Set(os, rows));
            // The outer count 3 comes first, then each row with a count of its own. The null row
            // and the empty row are both written as 0.
            Assert.Equal(Hex("00 00 00 03  00 00 00 02 00 00 00 01 00 00 00 02  00 00 00 00  00 00 00 00"), bytes);

            int[] longRow = { 7, 7, 7 };
            // Covers four cases against two stored rows: a row longer than stored, a row too
            // short, a missing row past the stored count and a filled row there too.
            int[]?[] target = { longRow, new[] { 5 }, null, new[] { 8 } };
            Load(Hex("00 00 00 02  00 00 00 02 00 00 00 01 00 00 00 02  00 00 00 02 00 00 00 03 00 00 00 04"),
                s => SL.Set(s, target));
            Assert.Same(longRow, target[0]);
            // Two stored items overwrite the first two sevens and the third stays. The row {5} has
            // no room for two items, so a new array takes its place.
            Assert.Equal(new[] { 1, 2, 7 }, target[0]);
            Assert.Equal(new[] { 3, 4 }, target[1]);
            // The stream holds two rows, so the third place of the table is not touched and stays
            // null.
            Assert.Null(target[2]);

            Kind[]?[] kindRows = { new[] { Kind.C }, null };
            RoundTrip(kindRows, () => new Kind[]?[2], (r, s) => SL.Set(s, r));

            // More rows stored than the table has places for is a corrupt record, not an index fault.
            var small = new int[]?[1];
            // The bytes announce three rows, and the table has one place. The outer array is
            // passed by value and cannot be swapped for a larger one, so the read has to refuse.
            Assert.Throws<InvalidDataException>(() => Load(bytes, s => SL.Set(s, small)));
        }

        /// <summary>An item that saves itself after its list stored the count.</summary>
        private sealed class Item
        {
            public int n_;

            public void SaveOrLoad(object stream) => SL.Set(stream, ref n_);
        }

        [Fact]
        public void ACountOnlyListStoresTheCountAndTheItemsThenSaveThemselves()
        {
            static void saveOrLoad(List<Item> list, object s)
            {
                // On a load this call must leave as many items in the list as the count says,
                // because the loop below reads one record for each item it finds. Save and load
                // thus run through the same loop.
                SL.Set(s, list);
                foreach (Item item in list)
                {
                    item.SaveOrLoad(s);
                }
            }
            var items = new List<Item> { new Item { n_ = 4 }, new Item { n_ = -1 } };
            (byte[] bytes, List<Item> loaded) = RoundTrip(items, () => new List<Item> { new Item { n_ = 99 } }, saveOrLoad);
            // Only the count 2 comes from the list; the 4 and the -1 are written by the items. The
            // list loaded into began with one item holding 99, which must not show up in the
            // result.
            Assert.Equal(Hex("00 00 00 02 00 00 00 04 FF FF FF FF"), bytes);
            Assert.Equal(new[] { 4, -1 }, loaded.ConvertAll(i => i.n_));

            var vector = new Vector<Item>();
            vector.Add(new Item { n_ = 3 });
            Assert.Equal(Hex("00 00 00 01"), Save(os => SL.Set(os, vector)));
            // A Vector follows the same rule as a List: the stored count 0 removes the item it
            // held.
            Load(Hex("00 00 00 00"), s => SL.Set(s, vector));
            Assert.Equal(0, vector.Size());
        }

        /// <summary>
        /// The classes a read by name may create. Truck is left out and Lamp is no Car, and the
        /// tests of refused names depend on both facts.
        /// </summary>
        private static readonly SavedClasses TOWN = new SavedClasses().Add(() => new Car()).Add(() => new CarBus()).Add(() => new Lamp());

        private static void _saveTown(List<Car> cars, object stream)
        {
            // The count and the names of the whole list come before the first record, so on a load
            // the objects exist with their right classes before the loop lets them read
            // themselves.
            SL.SetWithClassName(stream, cars, TOWN);
            foreach (Car car in cars)
            {
                car.SaveOrLoad(stream);
            }
        }

        /// <summary>
        /// Builds a stored string by hand. The length is the number of chars, put into the last
        /// byte, so it holds for ASCII text of up to 255 chars: the name ending in .Car has 39 and
        /// gives 00 00 00 27.
        /// </summary>
        private static byte[] _string(string text) =>
            [.. Hex("00 00 00 " + text.Length.ToString("X2", System.Globalization.CultureInfo.InvariantCulture)), .. System.Text.Encoding.UTF8.GetBytes(text)];

        [Fact]
        public void AClassNamedListStoresTheNamesThenTheItemsAndMakesTheSameClassesAgain()
        {
            var cars = new List<Car> { new Car { x_ = 5 }, new CarBus { x_ = 6, passengers_ = 2 } };

            (byte[] bytes, List<Car> loaded) = RoundTrip(cars, () => new List<Car> { new CarBus() }, _saveTown);

            // After both names come the records: 5 for the Car, then 6 and 2 for the CarBus, which
            // writes its base field first.
            Assert.Equal([.. Hex("00 00 00 02"), .. _string("Pugilora.Tests.game.playstate.saved.Car"), .. _string("Pugilora.Tests.game.playstate.saved.CarBus"),
                .. Hex("00 00 00 05"), .. Hex("00 00 00 06 00 00 00 02")], bytes);
            Assert.Equal(new[] { typeof(Car), typeof(CarBus) }, loaded.ConvertAll(c => c.GetType()));
            Assert.Equal((5, 6, 2), (loaded[0].x_, loaded[1].x_, ((CarBus)loaded[1]).passengers_));
        }

        [Theory]
        [InlineData("Pugilora.Tests.game.playstate.saved.Truck")]
        // A class that is entered, but of another kind than the list holds.
        [InlineData("Pugilora.Tests.game.playstate.saved.Lamp")]
        // A type of the program that is no saved class, named as the runtime would name it.
        [InlineData("System.Object")]
        public void AnUnknownOrForeignClassNameFailsTheReadAndLeavesTheListAsItWas(string name)
        {
            // The first name is valid and the second is not, so the read fails with one class
            // already resolved; the list must still hold the very object it had.
            byte[] bytes = [.. Hex("00 00 00 02"), .. _string("Pugilora.Tests.game.playstate.saved.Car"), .. _string(name)];
            var kept = new Car { x_ = 1 };
            var cars = new List<Car> { kept };

            Assert.Throws<InvalidDataException>(() => Load(bytes, s => SL.SetWithClassName(s, cars, TOWN)));
            Assert.Equal(new[] { kept }, cars);
        }

        [Fact]
        public void NamesWhoseRecordsTheRestOfTheStreamCannotHoldFailBeforeAnItemIsMade()
        {
            // Counts the factory's calls. It must still be 0 after the failed read, so neither
            // entering the class nor reading the names may run the factory.
            int made = 0;
            var counted = new SavedClasses().Add(() =>
            {
                made++;
                return new Car();
            });
            const string CAR = "Pugilora.Tests.game.playstate.saved.Car";
            // Three cars of a four-byte record each, and one record there.
            byte[] bytes = [.. Hex("00 00 00 03"), .. _string(CAR), .. _string(CAR), .. _string(CAR), .. Hex("00 00 00 05")];
            var kept = new Car { x_ = 1 };
            var cars = new List<Car> { kept };

            // The last argument is the least number of bytes a record takes. Three cars at 4 bytes
            // need 12, and 4 are left after the names.
            Assert.Throws<java.io.EOFException>(() => Load(bytes, s => SL.SetWithClassName(s, cars, counted, 4)));
            Assert.Equal(0, made);
            Assert.Equal(new[] { kept }, cars);
            // A byte an item, as the list's own check takes it, lets them through to their records.
            Assert.ThrowsAny<System.IO.IOException>(() => Load(bytes, s => _saveTown(cars, s)));
        }

        [Fact]
        public void WritingAClassThatCouldNotBeMadeAgainFailsBeforeAnyByteIsWritten()
        {
            var os = new ByteArrayOutputStream();
            var cars = new List<Car> { new Car(), new Truck() };
            // The Truck stands second, behind a class that is known. The empty stream afterwards
            // shows that the names are checked for the whole list before the count is written.
            Assert.Throws<InvalidOperationException>(() => SL.SetWithClassName(os, cars, TOWN));
            Assert.Empty(os.ToByteArray());
            // Entering the same class twice is refused as well.
            Assert.Throws<ArgumentException>(() => new SavedClasses().Add(() => new Car()).Add(() => new Car()));
        }

        [Fact]
        public void AShortStreamFailsWithTheEndOfDataAndLeavesACollectionFieldAsItWas()
        {
            int[]? field = { 1, 2, 3 };
            var list = new List<int> { 8 };
            var dict = new Dictionary<int, int> { [0] = 1 };
            // Announces two ints but holds one and a half: 8 bytes are needed after the count and
            // 6 are there, which gives the numbers in the message below.
            byte[] cut = Hex("00 00 00 02 00 00 00 05 00 00");

            var e = Assert.Throws<EOFException>(() => Load(cut, s => SL.Set(s, ref field)));
            // Where the stream knows what is left, the whole of the stored items is asked for at once.
            Assert.Equal("request[8] read[6]", e.Message);
            Assert.Throws<EOFException>(() => Load(cut, s => SL.Set(s, list)));
            // One entry needs 8 bytes, but after the count there are a full key, 0, and a single
            // byte of its value. The entry already held under key 0 must keep its 1.
            Assert.Throws<EOFException>(() => Load(Hex("00 00 00 01 00 00 00 00 00"), s => SL.Set(s, dict)));
            // A read that stored its items as they came would have put the 5 into the first place
            // before it failed.
            Assert.Equal(new[] { 1, 2, 3 }, field);
            Assert.Equal(new[] { 8 }, list);
            Assert.Equal(1, dict[0]);
        }

        [Fact]
        public void CorruptCountsFailCleanlyInsteadOfMakingHugeOrNegativeCollections()
        {
            int[]? field = null;
            var items = new List<Item>();
            var dict = new Dictionary<int, int>();
            // As signed numbers the three counts are -2, the smallest int and -1. The -1 that
            // means null for a string is corrupt as a count.
            Assert.Throws<InvalidDataException>(() => Load(Hex("FF FF FF FE"), s => SL.Set(s, ref field)));
            Assert.Throws<InvalidDataException>(() => Load(Hex("80 00 00 00"), s => SL.Set(s, items)));
            Assert.Throws<InvalidDataException>(() => Load(Hex("FF FF FF FF"), s => SL.Set(s, dict)));
            // Two billion ints announced by four bytes.
            Assert.Throws<EOFException>(() => Load(Hex("7F FF FF FF 00 00 00 01"), s => SL.Set(s, ref field)));
            Assert.Null(field);
            // A string length below -1 is corrupt too.
            string? text = "kept";
            // A string's length fails with an OverflowException and a collection's count with an
            // InvalidDataException, so a caller that handles corrupt records must expect both.
            Assert.Throws<OverflowException>(() => Load(Hex("FF FF FF FE"), s => SL.Set(s, ref text)));
        }

        [Fact]
        public void ACountOfSelfSavingItemsTheStreamCannotHoldFailsBeforeAnyItemIsMade()
        {
            // A count read out of step, as a duplicated stretch of a record makes it: two billion items
            // announced with four bytes left.
            var items = new List<Item> { new Item { n_ = 5 } };
            // Measures this thread's allocations alone, so tests running beside it do not disturb
            // the figure. Both failing reads together must stay under 64 KiB.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<EOFException>(() => Load(Hex("7F FF FF FF 00 00 00 01"), s => SL.Set(s, items)));
            // Hex 00100000 is 1048576 items of at least one byte each, against four bytes left.
            // SetCount returns the count and leaves the making of the items to its caller, so it
            // has to refuse here.
            Assert.Throws<EOFException>(() => Load(Hex("00 10 00 00 00 00 00 01"), s => SL.SetCount(s, 0, 1)));
            int count = -1;
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 * 1024);
            Assert.Equal(5, Assert.Single(items).n_);
            // As many as the bytes can hold still read.
            Load(Hex("00 00 00 04 01 02 03 04"), s => { count = SL.SetCount(s, 0, 1); for (int i = 0; i < count; i++) velmo.quarn.util.StreamUtil.ReadByte((InputStream)s); });
            // Four items of one byte against exactly four bytes left: the limit itself is still
            // accepted.
            Assert.Equal(4, count);
        }

        [Fact]
        public void AHandleThatIsNoStreamIsRefused()
        {
            int value = 0;
            // The handle is typed as object, so the compiler accepts anything; the direction comes
            // from the stream's type, and an object that is neither kind is refused at run time.
            Assert.Throws<ArgumentException>(() => SL.Set(new object(), ref value));
        }
    }
}

// The class-named lists save the namespace and the class name, so these stand in a namespace of their own.
namespace Pugilora.Tests.game.playstate.saved
{
    public class Car
    {
        public int x_;

        /// <summary>
        /// Virtual, so a loop over a List of Car lets each object write its own full record. A
        /// plain Car takes four bytes.
        /// </summary>
        public virtual void SaveOrLoad(object stream) => SL.Set(stream, ref x_);
    }

    public class CarBus : Car
    {
        public int passengers_;

        public override void SaveOrLoad(object stream)
        {
            // The base part goes first, in both directions, so a CarBus record is x_ and then
            // passengers_, eight bytes in all.
            base.SaveOrLoad(stream);
            SL.Set(stream, ref passengers_);
        }
    }

    /// <summary>
    /// Fits into a List of Car but is not entered in TOWN, so it can be neither written nor made
    /// again by name.
    /// </summary>
    public class Truck : Car
    {
    }

    /// <summary>
    /// Entered in TOWN but not derived from Car: its name is found, yet the object could not go
    /// into a List of Car.
    /// </summary>
    public class Lamp
    {
    }
}
