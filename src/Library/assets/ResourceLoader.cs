using System;
using System.Collections.Generic;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.RegularExpressions;
using System.Threading;
using velmo.quarn.ui;

namespace velmo.quarn.util
{
    /// <summary>
    /// Collects load jobs and runs them one after another on a worker of its own while the caller
    /// waits. A caller on the main thread keeps running the main-thread queue while it waits,
    /// because the worker's asset and record reads are queued there.
    /// </summary>
    public class ResourceLoader
    {
        /// <summary>How often the waiting caller looks at the tasks, in milliseconds.</summary>
        private const int POLL_MILLIS = 10;

        private readonly List<LoadTask> tasks_ = new List<LoadTask>();

        /// <summary>Fills the named resource-pack field from record resRecord of store 1 into the given pack.</summary>
        public void Add(Expression<Func<ResourceManager?>> field, int resRecord, object? obj, ResourceManager? resource)
        {
            _add(new LoadTask(_getField(obj, field), resRecord, obj, resource));
        }

        /// <summary>Fills the named resource-pack field from a folder.</summary>
        public void Add(Expression<Func<ResourceManager?>> field, string directory, object? obj)
        {
            _add(new LoadTask(_getField(obj, field), directory, obj, null));
        }

        public void Add(LoadTask.TaskMethod method, string? name)
        {
            _add(new LoadTask(method, name));
        }

        /// <summary>Completed tasks in percent; 100 when there is nothing to load.</summary>
        public int Progress
        {
            get
            {
                lock (tasks_)
                {
                    if (tasks_.Count == 0)
                    {
                        return 100;
                    }
                    int done = 0;
                    foreach (LoadTask t in tasks_)
                    {
                        if (t.state_ == LoadTask.States.Complete)
                        {
                            done++;
                        }
                    }
                    return Math.Min(100, done * 100 / tasks_.Count);
                }
            }
        }

        internal LoadTask[] Tasks
        {
            get
            {
                lock (tasks_)
                {
                    return tasks_.ToArray();
                }
            }
        }

        /// <summary>
        /// Runs every task that is not complete, in list order, and waits for all of them; then
        /// raises the error of the first failed task. A failed task runs again on the next call.
        /// </summary>
        public void StartLoading()
        {
            // A task still loading for another caller is waited for, not started a second time.
            List<LoadTask> queued = new List<LoadTask>();
            List<LoadTask> waited = new List<LoadTask>();
            lock (tasks_)
            {
                foreach (LoadTask t in tasks_)
                {
                    if (t.state_ == LoadTask.States.Complete)
                    {
                        continue;
                    }
                    if (t.state_ != LoadTask.States.Loading)
                    {
                        t.error_ = null;
                        t.state_ = LoadTask.States.Loading;
                        queued.Add(t);
                    }
                    waited.Add(t);
                }
            }
            if (queued.Count > 0)
            {
                Thread worker = new Thread(() =>
                {
                    foreach (LoadTask t in queued)
                    {
                        _callBack(t);
                    }
                })
                {
                    IsBackground = true,
                    Name = "ResourceLoader",
                };
                worker.Start();
            }
            _wait(waited);
            foreach (LoadTask t in waited)
            {
                if (t.state_ == LoadTask.States.Failure && t.error_ != null)
                {
                    ExceptionDispatchInfo.Capture(t.error_).Throw();
                }
            }
        }

        private static void _wait(List<LoadTask> queued)
        {
            // Only a wait on a known main thread drains its queue; elsewhere the loader threads need no help.
            IMainThreadQueue? mainThread = LibraryContext.Current.MainThread;
            bool onMainThread = mainThread != null && mainThread.CheckUiThread();
            while (true)
            {
                bool loading = false;
                foreach (LoadTask t in queued)
                {
                    if (t.state_ == LoadTask.States.Loading)
                    {
                        loading = true;
                        break;
                    }
                }
                if (!loading)
                {
                    return;
                }
                if (onMainThread)
                {
                    mainThread!.ExecuteUIMethods();
                }
                Thread.Sleep(POLL_MILLIS);
            }
        }

        private static void _callBack(LoadTask task)
        {
            try
            {
                task.Execute();
                task.state_ = LoadTask.States.Complete;
            }
            catch (Exception e)
            {
                task.error_ = e;
                task.state_ = LoadTask.States.Failure;
            }
        }

        /// <summary>A task of the same name (named tasks) or the same field replaces the first such task in place.</summary>
        private void _add(LoadTask task)
        {
            lock (tasks_)
            {
                for (int i = 0; i < tasks_.Count; i++)
                {
                    LoadTask old = tasks_[i];
                    bool same = task.Name != null ? task.Name == old.Name : task.FieldInfo != null && task.FieldInfo == old.FieldInfo;
                    if (same)
                    {
                        tasks_[i] = task;
                        return;
                    }
                }
                tasks_.Add(task);
            }
        }

        private static readonly Regex OWNER = new Regex("([^.]+)\\.[^.]+$", RegexOptions.CultureInvariant);

        /// <summary>The field a member-access expression names; an instance field needs its object.</summary>
        private static FieldInfo _getField(object? obj, Expression<Func<ResourceManager?>> expression)
        {
            Expression body = expression.Body;
            while (body is UnaryExpression { NodeType: ExpressionType.Convert } convert)
            {
                body = convert.Operand;
            }
            if (body is not MemberExpression { Member: FieldInfo field })
            {
                throw new ArgumentException("見つかりません", nameof(expression));
            }
            if (!field.IsStatic && obj == null)
            {
                throw new ArgumentException(_ownerName(body) + " を引数 obj に渡して下さい。", nameof(obj));
            }
            if (!field.IsStatic && !field.DeclaringType!.IsInstanceOfType(obj))
            {
                throw new ArgumentException("obj is not a " + field.DeclaringType.FullName, nameof(obj));
            }
            return field;
        }

        // The object's name as the expression reads: a captured variable's name, else the text's
        // second-last part, else "this".
        private static string _ownerName(Expression member)
        {
            Expression? owner = ((MemberExpression)member).Expression;
            if (owner is MemberExpression captured && captured.Expression is ConstantExpression)
            {
                return captured.Member.Name;
            }
            if (owner is ConstantExpression)
            {
                return "this";
            }
            Match m = OWNER.Match(member.ToString());
            return m.Success ? m.Groups[1].Value : "this";
        }
    }
}
