using System;
using System.IO;
using System.Reflection;
using velmo.quarn.io;
using velmo.quarn.ui;

namespace velmo.quarn.util
{
    /// <summary>
    /// One job of the resource loader: fill an empty resource-pack field from a record of store 1
    /// or from a folder, or call a named method.
    /// </summary>
    public class LoadTask
    {
        public enum States
        {
            None = 0,
            Loading = 1,
            Complete = 2,
            Failure = 3,
        }

        /// <summary>A callback taking one string.</summary>
        public delegate void TaskMethod(string? name);

        /// <summary>The version argument every pack load is given.</summary>
        private const int PACK_VERSION = 3;

        public object? Object;
        public string? Name;
        public FieldInfo? FieldInfo;
        public int ResRecord = -1;
        public string? ResDirectory;
        public TaskMethod? Method;
        public ResourceManager? Resource;

        // Written by the worker, read by the waiting thread.
        internal volatile States state_ = States.None;
        internal volatile Exception? error_;

        public LoadTask(FieldInfo field, int resRecord, object? obj, ResourceManager? resource)
        {
            FieldInfo = field ?? throw new ArgumentNullException(nameof(field));
            ResRecord = resRecord;
            Object = obj;
            Resource = resource;
        }

        public LoadTask(FieldInfo field, string directory, object? obj, ResourceManager? resource)
        {
            FieldInfo = field ?? throw new ArgumentNullException(nameof(field));
            ResDirectory = directory ?? throw new ArgumentNullException(nameof(directory));
            Object = obj;
            Resource = resource;
        }

        public LoadTask(TaskMethod method, string? name)
        {
            Method = method ?? throw new ArgumentNullException(nameof(method));
            Name = name;
        }

        public States State => state_;

        public Exception? Error => error_;

        public void Execute()
        {
            if (FieldInfo != null)
            {
                object? target = FieldInfo.IsStatic ? null : Object;
                if (FieldInfo.GetValue(target) != null)
                {
                    // Loaded before.
                    return;
                }
                ResourceManager pack = Resource ?? new ResourceManager();
                if (ResRecord == -1)
                {
                    pack.Load(ResDirectory ?? throw new InvalidOperationException("LoadTask: no folder to load " + FieldInfo.Name + " from"), PACK_VERSION);
                }
                else
                {
                    // The store reads a missing record as no bytes; no bytes are no archive either.
                    byte[]? bytes = RecordStore.ReadRecord(1, ResRecord);
                    if (bytes == null || bytes.Length == 0)
                    {
                        throw new FileNotFoundException("LoadTask: resource record " + ResRecord + " of store 1 does not exist");
                    }
                    pack.Load(bytes, PACK_VERSION);
                }
                FieldInfo.SetValue(target, pack);
            }
            else
            {
                Method?.Invoke(Name);
            }
        }
    }
}
