using System;
using System.Collections.Generic;
using System.IO;
using velmo.quarn.util;

namespace velmo.common.ver
{
    /// <summary>
    /// The version check of one data-file format: data files begin with a 4-byte big-endian
    /// version, files written by a newer application are refused, and while a file is open its
    /// version is the one in force, so that readers can branch on <see cref="Version"/>.
    /// </summary>
    public class VersionCode
    {
        private readonly List<int> queue_ = new List<int>();

        public VersionCode(int latest)
        {
            Latest = latest;
        }

        public VersionCode(VersionCode other)
        {
            ArgumentNullException.ThrowIfNull(other);
            Latest = other.Latest;
            queue_.AddRange(other.queue_);
        }

        /// <summary>The newest version of the format this application reads and writes.</summary>
        public int Latest { get; set; }

        /// <summary>The version of the innermost open file; <see cref="Latest"/> when none is open.</summary>
        public int Version => queue_.Count > 0 ? queue_[queue_.Count - 1] : Latest;

        public static implicit operator int(VersionCode code) => code.Version;

        public VersionCode Push(int version)
        {
            queue_.Add(version);
            return this;
        }

        public void Pop()
        {
            if (queue_.Count > 0)
            {
                queue_.RemoveAt(queue_.Count - 1);
            }
        }

        /// <summary>A memory stream that already holds <see cref="Version"/>; the caller writes the body.</summary>
        public VersionOutputStream OpenWrite()
        {
            VersionOutputStream os = new VersionOutputStream(this);
            StreamUtil.WriteInt(os, Version);
            return os;
        }

        /// <summary>
        /// A stream over the data after its version, which is in force until the stream is disposed.
        /// Data of a newer version than <see cref="Latest"/>, or of a negative one, is refused and nothing is pushed.
        /// </summary>
        public VersionInputStream OpenRead(byte[] data)
        {
            ArgumentNullException.ThrowIfNull(data);
            VersionInputStream stream = new VersionInputStream(this, data);
            int v;
            try
            {
                v = StreamUtil.ReadInt(stream);
            }
            catch
            {
                stream.Close();
                throw;
            }
            if (v < 0)
            {
                stream.Close();
                throw new InvalidDataException("データバージョンが不正です。データバージョン[" + v + "]");
            }
            if (v > Latest)
            {
                stream.Close();
                throw new InvalidDataException("書き込まれているバージョンが新しすぎるため読み込めません。アップデートが必要です。データバージョン[" + v + "] > アプリバージョン[" + Latest + "]");
            }
            Push(v);
            stream.opened_ = true;
            return stream;
        }

        /// <summary>An archive entry opened as above; null, with nothing pushed, when the archive has no such entry.</summary>
        public VersionInputStream? OpenRead(JarInflater archive, string name)
        {
            ArgumentNullException.ThrowIfNull(archive);
            byte[]? data = archive.GetData(name);
            return data == null ? null : OpenRead(data);
        }
    }
}
