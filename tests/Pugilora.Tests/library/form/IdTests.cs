using java.io;
using velmo.quarn;
using Xunit;

namespace Pugilora.Tests.library.form
{
    public class IdTests
    {
        internal static class Cmd
        {
            public static readonly Id WALK = new Id(5, typeof(Cmd));
            public static readonly Id WAIT = new Id(3, typeof(Cmd));
            private static readonly Id HIDDEN = new Id(7, typeof(Cmd));

            public static Id Hidden => HIDDEN;
        }

        [Fact]
        public void NamesTypeAndKeyComeFromTheOwningClass()
        {
            string type = typeof(Cmd).FullName!;
            Assert.Equal(type, Cmd.WALK.Type);
            Assert.Equal(type + ".5", Cmd.WALK.Key);
            Assert.Same(Cmd.WALK.Key, new Id(5, typeof(Cmd)).Key);
            Assert.Equal("WALK", Cmd.WALK.Name);
            Assert.Equal("HIDDEN", Cmd.Hidden.Name);
            Assert.Equal("IdTests+Cmd.WALK(5)", Cmd.WALK.ToString());
            Assert.Equal("Unknown", new Id(5, typeof(Cmd)).Name);
            Assert.Equal("", new Id(-1, typeof(Cmd)).Key);
            Assert.Equal("Unknown(-1)", Id.Empty.ToString());
            Assert.Equal(-1, Id.Empty.Value);
        }

        [Fact]
        public void ComparesByValueOnly()
        {
            Assert.True(Cmd.WAIT == 3);
            Assert.True(Cmd.WAIT != 5);
            Assert.True(Cmd.WAIT == new Id(3, null));
            Assert.True(Cmd.WAIT.Equals(3));
            Assert.False(Cmd.WAIT.Equals("3"));
            Assert.Equal(3, (int)Cmd.WAIT);
        }

        [Fact]
        public void SerialisedFormRestoresTheTextOfTheId()
        {
            ByteArrayOutputStream os = new ByteArrayOutputStream();
            Cmd.WALK.Serialize(os);
            Id read = new Id();
            read.Deserialize(new ByteArrayInputStream(os.ToByteArray()));
            Assert.Equal(Cmd.WALK.ToString(), read.ToString());
            Assert.Equal(Cmd.WALK.Key, read.Key);
            Assert.Equal(5, read.Value);
        }
    }
}
