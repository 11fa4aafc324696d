namespace velmo.quarn.task
{
    /// <summary>
    /// Divides a task's frames into consecutive phases: a callback asks <see cref="Check"/> for each
    /// phase length in turn; exactly one of them is true for the task's frame, and <see cref="Frame"/>
    /// then holds the frame within that phase.
    /// </summary>
    public class TaskFrameChecker
    {
        private Task? task_;
        private int frame_;

        /// <summary>The task's frame within the phase tested last.</summary>
        public int Frame { get; private set; }

        /// <summary>The sum of the phase lengths counted so far.</summary>
        public int Length { get; private set; }

        public void Init(Task task)
        {
            task_ = task;
            frame_ = task.Frame;
            Length = 0;
        }

        private int _count(int length)
        {
            int f = frame_;
            Frame = f;
            frame_ = f - length;
            Length += length;
            return f;
        }

        public bool Check(int length)
        {
            int f = _count(length);
            return length == 0 ? f == 0 : f >= 0 && f < length;
        }

        /// <summary>An open-ended last phase.</summary>
        public bool End(int length)
        {
            int f = _count(length);
            return length == 0 ? f == 0 : f >= 0;
        }

        public bool IsFinished() => task_ != null && task_.Frame >= Length;

        public static implicit operator int(TaskFrameChecker checker) => checker.Frame;
    }
}
