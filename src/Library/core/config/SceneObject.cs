using System;
using System.Collections.Generic;
using velmo.quarn;

namespace velmo.quarn.mono
{
    /// <summary>
    /// A named object of the running scene with a parent, children and components; objects are found
    /// by name and made on demand. Main thread only, as the scene is.
    /// </summary>
    public sealed class SceneObject
    {
        private static List<SceneObject> objects_ => objectsSlot_.Value!;
        // Per running program: the value lives in the program's context.
        private static readonly ContextLocal<List<SceneObject>> objectsSlot_ = new ContextLocal<List<SceneObject>>(() => new List<SceneObject>());

        private readonly List<SceneObject> children_ = new List<SceneObject>();
        private readonly List<SceneComponent> components_ = new List<SceneComponent>();
        private SceneObject? parent_;

        public string Name { get; }

        public SceneObject(string name)
        {
            ArgumentNullException.ThrowIfNull(name);
            Name = name;
            objects_.Add(this);
        }

        /// <summary>The first living object of that name, or null.</summary>
        public static SceneObject? Find(string name)
        {
            foreach (SceneObject o in objects_)
            {
                if (o.Name == name)
                {
                    return o;
                }
            }
            return null;
        }

        public SceneObject? Parent
        {
            get => parent_;
            set
            {
                parent_?.children_.Remove(this);
                parent_ = value;
                value?.children_.Add(this);
            }
        }

        public IReadOnlyList<SceneObject> Children => children_;

        public IReadOnlyList<SceneComponent> Components => components_;

        public T AddComponent<T>() where T : SceneComponent, new()
        {
            T component = new T();
            component.SceneObject = this;
            components_.Add(component);
            return component;
        }

        /// <summary>The first component of type T, or null.</summary>
        public T? GetComponent<T>() where T : class
        {
            foreach (SceneComponent c in components_)
            {
                if (c is T t)
                {
                    return t;
                }
            }
            return null;
        }

        /// <summary>Removes the object and its children from the scene.</summary>
        public void Destroy()
        {
            for (int i = children_.Count - 1; i >= 0; i--)
            {
                children_[i].Destroy();
            }
            Parent = null;
            objects_.Remove(this);
        }

        /// <summary>Empties the scene (the program ended, or a test finished).</summary>
        internal static void DestroyAll()
        {
            for (int i = objects_.Count - 1; i >= 0; i--)
            {
                if (i < objects_.Count)
                {
                    objects_[i].Destroy();
                }
            }
        }
    }
}
