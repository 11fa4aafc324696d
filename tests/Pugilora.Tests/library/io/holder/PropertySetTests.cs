/*
 * Checks the binary form that Property, XProperty and SecureProperty share, and how loading merges
 * stored data into a set that already holds lists. Tests write a set with ToByteArray, or spell
 * the bytes out in hex, then load them and compare lists, exceptions or the bytes written back.
 * The layout is a count of type entries, then for each entry a type number, an item count and the
 * items, as big-endian ints where counts and lengths are concerned. _sample and _assertSample
 * supply one filled set and its check, and Nested builds deep nesting directly as bytes.
 */
using System;
using System.IO;
using java.io;
using Pugilora.Tests.library.io.stream;
using velmo.quarn.secure;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.io.holder
{
    public class PropertySetTests
    {
        /// <summary>
        /// Eleven ints make 44 bytes: the number of type entries (5), then a type number and a zero
        /// count for each of the types 0 to 4. Types without items are still written.
        /// </summary>
        private const string EMPTY = "00000005 00000000 00000000 00000001 00000000 00000002 00000000 00000003 00000000 00000004 00000000";

        /// <summary>
        /// Builds new sets on each access, so one run of the theory can't pass a changed set to
        /// another.
        /// </summary>
        public static TheoryData<PropertyBase> EmptySets => new TheoryData<PropertyBase> { new Property(), new XProperty(), new SecureProperty() };

        [Theory]
        [MemberData(nameof(EmptySets))]
        public void EmptySetIs44Bytes(PropertyBase set)
        {
            byte[] b = set.ToByteArray();
            Assert.Equal(44, b.Length);
            Assert.Equal(Bytes.Hex(EMPTY), b);
        }

        [Fact]
        public void OneIntLayout()
        {
            // Only type 1 differs from the empty layout: its count becomes 1 and the value 1
            // follows, so the set grows from 44 to 48 bytes. In the hex, the three ones in a row
            // are type, count and value.
            Property p = new Property();
            p.SetData(new[] { 1 });
            Assert.Equal(Bytes.Hex("00000005 00000000 00000000 00000001 00000001 00000001 00000002 00000000 00000003 00000000 00000004 00000000"), p.ToByteArray());
        }

        /// <summary>
        /// Fills all five lists with edge values: a negative int, the smallest long, an empty text,
        /// multi-byte text and an empty block. The constructor takes nested sets, ints, longs,
        /// texts and blocks in that order, which is also the order of type numbers 0 to 4.
        /// </summary>
        private static Property _sample()
        {
            Property inner = new Property(null, new[] { 7 }, null, new[] { "内" }, null);
            return new Property(new Property?[] { inner }, new[] { 1, -2 }, new[] { long.MinValue }, new[] { "", "ジム abc" }, new byte[][] { new byte[] { 1, 2 }, new byte[0] });
        }

        /// <summary>
        /// Compares list by list, including the nested set, because a check of the written bytes
        /// alone would not show a value that landed in the wrong list. A change to _sample needs
        /// the same change here.
        /// </summary>
        private static void _assertSample(Property p)
        {
            Assert.Equal(new[] { 1, -2 }, p.ints);
            Assert.Equal(new[] { long.MinValue }, p.lngs);
            Assert.Equal(new[] { "", "ジム abc" }, p.strs);
            Assert.Equal(new byte[] { 1, 2 }, p.bins![0]);
            Assert.Empty(p.bins[1]!);
            Assert.Equal(new[] { 7 }, p.pros![0]!.ints);
            Assert.Equal(new[] { "内" }, p.pros[0]!.strs);
        }

        [Fact]
        public void KindsShareTheLayout()
        {
            // Bytes written by one kind serve as the reference for the others. Each kind must both
            // write them back unchanged and convert to a Property with the same contents, so a
            // matching error in reading and writing still shows up.
            byte[] plain = _sample().ToByteArray();
            XProperty x = new XProperty();
            x.Load(plain);
            Assert.Equal(plain, x.ToByteArray());
            _assertSample(x.Get());
            SecureProperty s = new SecureProperty();
            s.Load(plain);
            Assert.Equal(plain, s.ToByteArray());
            _assertSample(s.ToProperty());
            Property back = new Property();
            back.Load(x.ToByteArray());
            _assertSample(back);
            // The cast goes through the conversion operator between the kinds, a separate route
            // from Get and ToProperty, and is checked in both directions.
            Property p2 = ((Property?)x)!;
            _assertSample(p2);
            XProperty x2 = ((XProperty?)_sample())!;
            Assert.Equal(plain, x2.ToByteArray());
        }

        [Fact]
        public void LoadingMergesIntoPreparedLists()
        {
            // A prepared list keeps its length when data is loaded over it. Three stored values
            // over two slots give 1, 2 and the third is dropped; over the four slots 9, 9, 8, 7
            // they give 1, 2, 3 and the last slot keeps its 7.
            byte[] three = new Property(null, new[] { 1, 2, 3 }, null, null, null).ToByteArray();
            Property two = new Property(null, new[] { 9, 9 }, null, null, null);
            two.Load(three);
            Assert.Equal(new[] { 1, 2 }, two.ints);
            Property four = new Property(null, new[] { 9, 9, 8, 7 }, null, null, null);
            four.Load(three);
            Assert.Equal(new[] { 1, 2, 3, 7 }, four.ints);
        }

        [Fact]
        public void NestedSetsMergeOverTheExistingEntry()
        {
            Property a = new Property(null, new[] { 1 }, null, null, null);
            Property b = new Property(null, new[] { 2 }, null, null, null);
            // Two nested sets are stored but the target has room for one, so only a is merged and
            // b is dropped.
            byte[] stored = new Property(new Property?[] { a, b }, null, null, null, null).ToByteArray();
            Property existing = new Property(null, new[] { 5, 6 }, new[] { 4L }, null, null);
            Property target = new Property(new Property?[] { existing }, null, null, null, null);
            // Holds on to the nested set as it was before the load, to show below that the merge
            // puts a new object in the slot and leaves this one alone.
            Property kept = target.pros![0]!;
            target.Load(stored);
            Assert.Single(target.pros);
            // The stored set has one int, so 1 replaces the 5 and the 6 stays. It has no longs,
            // and a stored count of zero leaves the existing 4 in place.
            Assert.Equal(new[] { 1, 6 }, target.pros[0]!.ints);
            Assert.Equal(new[] { 4L }, target.pros[0]!.lngs);
            // Code that still refers to the old nested set does not see loaded values; it has to
            // read pros again. SecureProperty behaves differently, as the next test shows.
            Assert.Equal(new[] { 5, 6 }, kept.ints);
        }

        [Fact]
        public void SecureCopiesShareHoldersAndLoadingStoresInPlace()
        {
            SecureProperty original = new SecureProperty(null, new[] { 1, 2 }, null, null, null);
            SecureInt holder = original.ints![0];
            // The copy constructor takes over the holder objects themselves, not just their
            // values, so copy and original are two views of the same numbers.
            SecureProperty copy = new SecureProperty(original);
            Assert.Same(holder, copy.ints![0]);
            copy.Load(new Property(null, new[] { 40 }, null, null, null).ToByteArray());
            Assert.Same(holder, copy.ints[0]);
            // Load writes 40 into the existing holder, which makes a load into the copy visible
            // through the original.
            Assert.Equal(40, original.ints[0].Get());
            // The cast to int[] picks one constructor, since a bare null would fit more than one
            // list type.
            SecureProperty outer = new SecureProperty(new SecureProperty?[] { original }, (int[]?)null, null, null, null);
            SecureProperty stored = new SecureProperty(new SecureProperty?[] { new SecureProperty(null, new[] { 77 }, null, null, null) }, (int[]?)null, null, null, null);
            outer.Load(stored.ToByteArray());
            // The sharing reaches through nesting: loading the outer set writes 77 into the very
            // holder taken from original at the start.
            Assert.Equal(77, holder.Get());
        }

        [Fact]
        public void EveryKindMergesPastTheEndsOfItsPreparedLists()
        {
            Property nested = new Property(null, new[] { 3 }, null, null, null);
            // Stores three ints, longs and texts and two nested sets, so the prepared lists below
            // can be shorter, in the ints, texts and nested sets, or longer, in the longs.
            byte[] stored = new Property(new Property?[] { nested, nested }, new[] { 1, 2, 3 }, new[] { 4L, 5L, 6L }, new[] { "a", "b", "c" }, null).ToByteArray();

            Property plain = new Property(new Property?[] { new Property() }, new[] { 9, 9 }, new[] { 9L, 9L, 9L, 8L }, new[] { "x" }, null);
            // The ints are cut to two, the longs keep their fourth value 8, and the single text
            // slot takes "a". The same outcome is expected from the other two kinds below.
            plain.Load(stored);
            Assert.Equal(new[] { 1, 2 }, plain.ints);
            Assert.Equal(new[] { 4L, 5L, 6L, 8L }, plain.lngs);
            Assert.Equal(new[] { "a" }, plain.strs);
            Assert.Equal(new[] { 3 }, Assert.Single(plain.pros!)!.ints);

            XProperty x = new XProperty(new XProperty?[] { new XProperty() }, new XInt[] { 9, 9 }, new XLong[] { 9L, 9L, 9L, 8L }, new XString?[] { null }, null);
            x.Load(stored);
            Assert.Equal(new[] { 1, 2 }, XInt.ToArray(x.ints));
            Assert.Equal(new[] { 4L, 5L, 6L, 8L }, XLong.ToArray(x.lngs));
            Assert.Equal("a", Assert.Single(x.strs!)!.ToString());
            Assert.Equal(new[] { 3 }, XInt.ToArray(Assert.Single(x.pros!)!.ints));

            SecureProperty secure = new SecureProperty(new SecureProperty?[] { new SecureProperty() }, new[] { 9, 9 }, new[] { 9L, 9L, 9L, 8L }, new[] { "x" }, null);
            // These two holders cover both cases of a secure merge: the first is overwritten in
            // place, and the last lies past the stored data and is not touched. Both must remain
            // the same objects.
            SecureInt first = secure.ints![0];
            SecureLong last = secure.lngs![3];
            secure.Load(stored);
            Assert.Same(first, secure.ints[0]);
            Assert.Equal(new[] { 1, 2 }, Array.ConvertAll(secure.ints, h => h.Get()));
            Assert.Equal(new[] { 4L, 5L, 6L, 8L }, Array.ConvertAll(secure.lngs, h => h.Get()));
            Assert.Same(last, secure.lngs[3]);
            Assert.Equal("a", Assert.Single(secure.strs!)!.Get());
            Assert.Equal(new[] { 3 }, Array.ConvertAll(Assert.Single(secure.pros!)!.ints!, h => h.Get()));

            // A nested set past the prepared list's end is still read whole: a corrupt one fails the load.
            byte[] corrupt = new Property(new Property?[] { nested, nested }, null, null, null, null).ToByteArray();
            // Counts back from the end: the four empty types after the nested sets take 4 * 8 = 32
            // bytes, and the nested set itself 48. With 148 bytes in all, the second nested set
            // starts at 68, and byte 75 is the low byte of its first type number.
            int second = corrupt.Length - 4 * 8 - nested.ToByteArray().Length;
            corrupt[second + 7] = 9; // the second nested set's first type number
            Assert.Throws<InvalidDataException>(() => new Property(new Property?[] { new Property() }, null, null, null, null).Load(corrupt));
            Assert.Throws<InvalidDataException>(() => new XProperty(new XProperty?[] { new XProperty() }, (XInt[]?)null, null, null, null).Load(corrupt));
            Assert.Throws<InvalidDataException>(() => new SecureProperty(new SecureProperty?[] { new SecureProperty() }, (int[]?)null, null, null, null).Load(corrupt));
            // With two prepared slots and undamaged data the load must go through, which ties the
            // failures above to the changed byte.
            new Property(new Property?[] { new Property(), new Property() }, null, null, null, null).Load(new Property(new Property?[] { nested, nested }, null, null, null, null).ToByteArray());
        }

        [Fact]
        public void NullBlocksAndDisposedBlocks()
        {
            Property p = new Property();
            // Assigned to the field directly, because SetData refuses a null block, as the last
            // assertion shows. A null block and an empty one remain distinct when stored.
            p.bins = new byte[]?[] { null, new byte[] { 5 } };
            Property back = new Property();
            back.Load(p.ToByteArray());
            Assert.Null(back.bins![0]);
            Assert.Equal(new byte[] { 5 }, back.bins[1]);
            // After DisposeBin the set still writes two blocks, but both load as empty, the
            // formerly null one included. The number of entries survives, the contents do not.
            back.DisposeBin();
            Property empty = new Property();
            empty.Load(back.ToByteArray());
            Assert.Equal(2, empty.bins!.Length);
            Assert.All(empty.bins, b => Assert.Empty(b!));
            Assert.Throws<ArgumentNullException>(() => p.SetData(new byte[]?[] { null }));
        }

        // A nested set is written as its own bytes: a missing one has none and fails the write, naming the kind.
        [Fact]
        public void AMissingNestedSetFailsTheWriteNamingItsKind()
        {
            (PropertyBase set, string kind)[] sets =
            {
                (new Property { pros = new Property?[] { new Property(), null } }, "Property"),
                (new SecureProperty { pros = new SecureProperty?[] { null } }, "SecureProperty"),
                (new XProperty { pros = new XProperty?[] { null } }, "XProperty"),
            };
            foreach ((PropertyBase set, string kind) in sets)
            {
                // The set itself is valid to build; the failure comes only when it is written. The
                // message is compared whole, so its wording is part of what this test fixes.
                var e = Assert.Throws<NullReferenceException>(() => set.ToByteArray());
                Assert.Equal(kind + " : missing nested set", e.Message);
            }
        }

        [Fact]
        public void MissingTextsComeBackMissingInEveryKind()
        {
            // A missing text is stored as length -1; reading it back as missing keeps the next save from failing.
            Property plain = new Property(null, null, null, new string?[] { null, "a" }, null);
            // The missing text travels from Property through XProperty and SecureProperty and back
            // to Property. A kind that turned it into an empty text, or failed on writing it,
            // would break the chain at the step that uses it.
            Property back = new Property();
            back.Load(plain.ToByteArray());
            Assert.Equal(new string?[] { null, "a" }, back.strs);
            XProperty x = new XProperty();
            x.Load(plain.ToByteArray());
            Assert.Null(x.strs![0]);
            Assert.Equal("a", x.strs[1]!.ToString());
            SecureProperty secure = new SecureProperty();
            secure.Load(x.ToByteArray());
            Assert.Null(secure.strs![0]);
            Property again = new Property();
            again.Load(secure.ToByteArray());
            Assert.Equal(new string?[] { null, "a" }, again.strs);
        }

        [Fact]
        public void TagsSizesAndCopies()
        {
            Property p = new Property();
            // Types run from 0 to 4, so 4 is the last with a tag. A number outside that range
            // gives a null tag and a size of 0 instead of an exception.
            Assert.Equal("bin", p.GetTypeTag(4));
            Assert.Null(p.GetTypeTag(5));
            Assert.Equal(0, p.Size(7));
            Assert.Equal(5, p.GetTypeNum());
            // The constructor puts a set in place of a null nested entry, while assigning pros
            // directly, as done for x below, keeps the null. Only the second way leads to a set
            // that can't be written.
            Property withNull = new Property(new Property?[] { null }, null, null, null, null);
            Assert.NotNull(withNull.pros![0]);
            XProperty x = new XProperty();
            x.pros = new XProperty?[] { null };
            x.strs = new XString?[] { null };
            // Get carries missing nested sets and texts over as null. Conversion therefore works
            // on a set that ToByteArray rejects.
            Property plain = x.Get();
            Assert.Null(plain.pros![0]);
            Assert.Null(plain.strs![0]);
            Assert.Throws<NullReferenceException>(() => x.ToByteArray());
            Property copy = _sample().ToProperty();
            _assertSample(copy);
        }

        [Fact]
        public void UnknownTypeNumberIsALoadError()
        {
            // Two entries: type 9 with one item, then a valid type 1 holding 5. The load stops at
            // the unknown type, names it in the message and never reaches the ints, which stay
            // null.
            byte[] bad = Bytes.Hex("00000002 00000009 00000001 00000007 00000001 00000001 00000005");
            Property p = new Property();
            InvalidDataException e = Assert.Throws<InvalidDataException>(() => p.Load(bad));
            Assert.Contains("9", e.Message);
            Assert.Null(p.ints);
        }

        [Fact]
        public void OldLayoutStopsAtTheEndWhileLoadFails()
        {
            byte[] full = _sample().ToByteArray();
            Property three = new Property(null, new[] { 1 }, new[] { 2L }, null, null);
            byte[] b = three.ToByteArray();
            // Keeps 40 bytes: the entry count, the empty type 0, type 1 with one int and type 2
            // with one long. The leading count still says 5, so a reader that trusts it expects
            // two more entries after the end.
            byte[] cut = new byte[4 + 8 + 8 + 4 + 8 + 8];
            Array.Copy(b, cut, cut.Length);
            Property old = new Property();
            // Load_iOS_OLD takes the end of the data as the end of the set and keeps what it has
            // read. Load treats the same bytes as cut short and throws.
            old.Load_iOS_OLD(cut);
            Assert.Equal(new[] { 1 }, old.ints);
            Assert.Equal(new[] { 2L }, old.lngs);
            Assert.Throws<EOFException>(() => new Property().Load(cut));
            XProperty xold = new XProperty();
            // Complete data also loads through the old method, nested set included.
            xold.Load_iOS_OLD(full);
            _assertSample(xold.Get());
        }

        /// <summary>
        /// Supplies factories instead of sets, because a test that loads several times needs a new,
        /// empty set each time: loading into a used one would merge.
        /// </summary>
        public static TheoryData<Func<PropertyBase>> Kinds => new TheoryData<Func<PropertyBase>> { () => new Property(), () => new XProperty(), () => new SecureProperty() };

        /// <summary>A set whose only entry is a nested set, <paramref name="levels"/> deep, built without copying it over and over.</summary>
        internal static byte[] Nested(int levels)
        {
            byte[] empty = Bytes.Hex(EMPTY);
            byte[] head = Bytes.Hex("00000005 00000000 00000001");
            byte[] tail = Bytes.Hex("00000001 00000000 00000002 00000000 00000003 00000000 00000004 00000000");
            // Each wrapping level costs 12 bytes of head, 4 of length and 32 of tail, 48 in all,
            // around an innermost set of 44. Two levels give 92 bytes.
            int one = head.Length + 4 + tail.Length;
            byte[] b = new byte[(levels - 1) * one + empty.Length];
            int at = 0;
            for (int i = 0; i < levels - 1; i++)
            {
                head.CopyTo(b, at);
                // The length of the nested set still to come. At the innermost wrapper i equals
                // levels - 2 and the length is 44; each level further out adds 48.
                System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(at + head.Length), (levels - 2 - i) * one + empty.Length);
                at += head.Length + 4;
            }
            empty.CopyTo(b, at);
            at += empty.Length;
            // The remaining empty types of each wrapper follow its nested set, so all tails come
            // after the innermost set. They are identical, so their order doesn't matter.
            for (int i = 0; i < levels - 1; i++)
            {
                tail.CopyTo(b, at);
                at += tail.Length;
            }
            return b;
        }

        [Theory]
        [MemberData(nameof(Kinds))]
        public void NestingIsLimitedTo256Levels(Func<PropertyBase> make)
        {
            PropertyBase deepest = make();
            deepest.Load(Nested(256));
            // Writing accepts the deepest permitted nesting too, and gives back the same bytes.
            Assert.Equal(Nested(256), deepest.ToByteArray());
            // 257 is the first depth refused, and 40,000 lies far beyond it. Both must end in the
            // same ordinary exception, with the limit in its message.
            foreach (int levels in new[] { 257, 40_000 })
            {
                InvalidDataException e = Assert.Throws<InvalidDataException>(() => make().Load(Nested(levels)));
                Assert.Contains("256", e.Message);
            }
            // Refusing leaves nothing behind: the next load nests from the top again.
            make().Load(Nested(256));
        }

        [Theory]
        [InlineData("00000001 00000001 FFFFFFFF")] // a negative count where the list is made
        [InlineData("00000001 00000004 80000000")]
        [InlineData("FFFFFFFF")] // a negative number of entries
        [InlineData("00000001 00000000 00000001 FFFFFFFF")] // a nested set stored as none
        public void DamagedCountsAndMissingItemsAreInvalidData(string hex)
        {
            // Each kind is built anew for its load, so these runs start without lists and the
            // sizes come from the damaged data alone.
            foreach (Func<PropertyBase> make in new Func<PropertyBase>[] { () => new Property(), () => new XProperty(), () => new SecureProperty() })
            {
                Assert.Throws<InvalidDataException>(() => make().Load(Bytes.Hex(hex)));
            }
            // Over a prepared list too.
            Property prepared = new Property(new Property?[] { new Property() }, new[] { 1 }, new[] { 2L }, new[] { "x" }, new[] { new byte[1] });
            // With lists already present the count isn't needed to make one, yet the same damage
            // must still be refused.
            Assert.Throws<InvalidDataException>(() => prepared.Load(Bytes.Hex(hex)));
        }

        [Theory]
        [MemberData(nameof(StreamUtilPrimitiveTests.StreamKinds), MemberType = typeof(StreamUtilPrimitiveTests))]
        public void CountsBeyondTheDataFailOnEveryKindOfStream(string kind)
        {
            // The count claims 2,147,483,647 ints and a single one follows. The load must end with
            // EOFException whichever kind of stream it reads from, whether or not that stream can
            // tell its length.
            Assert.Throws<EOFException>(() => new Property().Load(StreamUtilPrimitiveTests.Over(kind, Bytes.Hex("00000001 00000001 7FFFFFFF 00000001"))));
            Assert.Throws<EOFException>(() => new SecureProperty().Load(StreamUtilPrimitiveTests.Over(kind, Bytes.Hex("00000001 00000002 7FFFFFFF"))));
            Property loaded = new Property();
            loaded.Load(StreamUtilPrimitiveTests.Over(kind, _sample().ToByteArray()));
            _assertSample(loaded);
        }

        [Fact]
        public void StoredTextsComeBackEqual()
        {
            // A replacement character may be genuine text, so reading must not take it for a
            // decoding error, and a leading byte order mark must survive as part of the text.
            string[] texts = { "\uFFFD", "\uFEFFabc", "ピュジ\uFFFDローラ" };
            // The cast for XProperty selects the constructor that takes plain values instead of
            // holders.
            foreach (PropertyBase set in new PropertyBase[] { new Property(null, null, null, texts, null), new XProperty((Property?[]?)null, null, null, texts, null), new SecureProperty(null, null, null, texts, null) })
            {
                Property back = new Property();
                back.Load(set.ToByteArray());
                Assert.Equal(texts, back.strs);
            }
        }

        [Fact]
        public void CorruptCountsFailCleanly()
        {
            Assert.Throws<EOFException>(() => new Property().Load(Bytes.Hex("00000001 00000001 7FFFFFFF")));
            Assert.Throws<EOFException>(() => new SecureProperty().Load(Bytes.Hex("00000001 00000002 7FFFFFFF")));
            Assert.ThrowsAny<Exception>(() => new Property().Load(Bytes.Hex("00000001 00000000 00000001 FFFFFFFF")));
            // The cast selects the byte array overload, which rejects null itself with
            // ArgumentNullException.
            Assert.Throws<ArgumentNullException>(() => new Property().Load((byte[])null!));
        }
    }
}
