using velmo.quarn.ui;
using System;
using System.Collections.Generic;
using System.Text;
using java.io;
using velmo.quarn.util;

namespace velmo.quarn.task
{
    /// <summary>
    /// Runs a chain of tasks frame by frame: each <see cref="Update"/> steps the head of the chain
    /// (its child chains first) through <see cref="DoTask"/>, and a finished head hands over to the
    /// next task in the same frame. Built, stepped and saved on the main thread.
    /// </summary>
    public class TaskController : ISerializable
    {
        /// <summary>One step of a task; set finish to true when the task is done. The result is not used.</summary>
        public delegate bool DoTaskDelegate(TaskController controller, Task task, ref bool finish);

        protected Task? first_;
        protected Task? pointer_;
        protected List<Task>? stack_;
        protected bool beginInsert_;

        public DoTaskDelegate? DoTask;

        public TaskController(DoTaskDelegate? method)
        {
            DoTask = method;
        }

        public void SetDoTaskMethod(DoTaskDelegate? method)
        {
            DoTask = method;
        }

        public Task? First => first_;

        public Id FirstId => first_ != null ? first_.Id : Id.Empty;

        public bool Empty => first_ == null;

        public Task? Last
        {
            get
            {
                Task? t = first_;
                while (t?.Next != null)
                {
                    t = t.Next;
                }
                return t;
            }
        }

        public int GetTotal()
        {
            int n = 0;
            for (Task? t = first_; t != null; t = t.Next)
            {
                n++;
            }
            return n;
        }

        public void Update()
        {
            if (first_ == null)
            {
                return;
            }
            OnBeginTask();
            Task? t = first_;
            while (t != null && _step(t))
            {
                _dropFinished(t);
                t = first_;
            }
            OnEndTask();
        }

        // Normally the finished task is the head; a callback may have put another task in front
        // (or cleared the chain), and then the finished one is unlinked wherever it now is.
        private void _dropFinished(Task finished)
        {
            if (first_ == finished)
            {
                first_ = finished.Next;
                return;
            }
            for (Task? t = first_; t != null; t = t.Next)
            {
                if (t.Next == finished)
                {
                    t.Next = finished.Next;
                    return;
                }
            }
        }

        /// <summary>Steps one task with its child chains; true once it has nothing left to do.</summary>
        private bool _step(Task t)
        {
            List<Task> childs = t.Childs;
            for (int i = 0; i < childs.Count;)
            {
                Task h = childs[i];
                bool removed = false;
                while (_step(h))
                {
                    if (h.Next == null)
                    {
                        childs.RemoveAt(i);
                        removed = true;
                        break;
                    }
                    h = h.Next;
                    childs[i] = h;
                }
                if (!removed)
                {
                    i++;
                }
            }
            if (t.Id != -1)
            {
                pointer_ = t;
                t.Frame += 1;
                t.Count += 1;
                if (t.Paint != null && t.Paint.AutoReset)
                {
                    t.Paint.Reset();
                }
                DoTaskDelegate? method = DoTask;
                if (method == null)
                {
                    t.Id = Id.Empty;
                    pointer_ = null;
                }
                else
                {
                    t.FrameChecker.Init(t);
                    bool finish = false;
                    try
                    {
                        method(this, t, ref finish);
                    }
                    catch (Exception e)
                    {
                        Log.Info("タスクの実行に失敗しました:" + t + " : " + e.Message, null);
                        pointer_ = null;
                        throw;
                    }
                    if (finish)
                    {
                        t.Id = Id.Empty;
                    }
                    pointer_ = null;
                }
            }
            return t.Id == -1 && t.Childs.Count == 0;
        }

        public virtual void OnBeginTask()
        {
        }

        public virtual void OnEndTask()
        {
        }

        public virtual void Clear()
        {
            first_ = null;
            pointer_ = null;
        }

        /// <summary>
        /// Links add in after the insertion point (the task added last, or the task being stepped),
        /// at the head after <see cref="BeginInsert"/>, or at the end of the chain; gives add.
        /// </summary>
        public virtual Task Add(Task add)
        {
            if (beginInsert_)
            {
                if (first_ != null)
                {
                    add.Next = first_;
                }
                beginInsert_ = false;
                first_ = pointer_ = add;
            }
            else if (first_ == null)
            {
                first_ = pointer_ = add;
            }
            else if (pointer_ != null)
            {
                add.Next = pointer_.Next;
                pointer_.Next = add;
                pointer_ = add;
            }
            else
            {
                Last!.Next = add;
                pointer_ = add;
            }
            return add;
        }

        public void BeginInsert()
        {
            beginInsert_ = true;
        }

        /// <summary>Opens a child chain under the insertion point; tasks added next run beside it.</summary>
        public void BeginChilds()
        {
            if (first_ == null)
            {
                Add(new Task());
            }
            pointer_ ??= first_!;
            (stack_ ??= new List<Task>()).Add(pointer_);
            Task head = new Task();
            pointer_.Childs.Add(head);
            pointer_ = head;
        }

        public void EndChilds()
        {
            if (stack_ == null || stack_.Count == 0)
            {
                return;
            }
            pointer_ = stack_[stack_.Count - 1];
            stack_.RemoveAt(stack_.Count - 1);
        }

        /// <summary>The task ends at its next step once it has no children.</summary>
        public void Remove(Task task)
        {
            task.Id = Id.Empty;
        }

        public Task? Search(int id)
        {
            return _search(first_, id, null);
        }

        public Task[] SearchAll(int id)
        {
            List<Task> found = new List<Task>();
            _search(first_, id, found);
            return found.ToArray();
        }

        // Depth first: each task, then its child chains, then the next task of the chain.
        private static Task? _search(Task? chain, int id, List<Task>? all)
        {
            for (Task? t = chain; t != null; t = t.Next)
            {
                if (t.Id == id)
                {
                    if (all == null)
                    {
                        return t;
                    }
                    all.Add(t);
                }
                foreach (Task child in t.Childs)
                {
                    Task? hit = _search(child, id, all);
                    if (hit != null)
                    {
                        return hit;
                    }
                }
            }
            return null;
        }

        public virtual void Serialize(OutputStream stream)
        {
            StreamUtil.WriteBoolean(stream, first_ != null);
            first_?.Serialize(stream);
        }

        /// <summary>
        /// Replaces the chain by the saved one; a saved empty chain clears the tasks. The insertion
        /// point is dropped either way, so that later adds go to the loaded chain.
        /// </summary>
        public virtual void Deserialize(InputStream stream)
        {
            if (!StreamUtil.ReadBoolean(stream))
            {
                Clear();
                return;
            }
            Task first = new Task();
            first.Deserialize(stream);
            first_ = first;
            pointer_ = null;
        }

        public override string ToString()
        {
            StringBuilder text = new StringBuilder();
            int k = 0;
            for (Task? t = first_; t != null; t = t.Next)
            {
                if (k > 0)
                {
                    text.Append('\n');
                }
                text.Append('[').Append(k).Append("] ").Append(t.ToString());
                k++;
            }
            return text.ToString();
        }
    }
}
