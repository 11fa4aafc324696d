using velmo.quarn.ui;

namespace game;

/// <summary>
/// What a paint would be made of, written down each frame from the very values the paint reads (its
/// numbers and the objects it draws): a paint whose key is the last one's would draw the same. Two
/// buffers take turns, made roomy at once and grown only past any key before, so that a steady frame
/// allocates nothing.
/// </summary>
public sealed class PaintKey
{
    private const int WORDS = 256, OBJECTS = 64;
    private int[] words_ = new int[WORDS], lastWords_ = new int[WORDS];
    private object?[] objects_ = new object?[OBJECTS], lastObjects_ = new object?[OBJECTS];
    private int wordCount_, objectCount_, lastWordCount_ = -1, lastObjectCount_;

    /// <summary>Starts this frame's key.</summary>
    public void Begin()
    {
        wordCount_ = 0;
        objectCount_ = 0;
    }

    public void Word(int w)
    {
        if (wordCount_ == words_.Length) System.Array.Resize(ref words_, 2 * words_.Length);
        words_[wordCount_++] = w;
    }

    public void Word(bool b) => Word(b ? 1 : 0);

    public void Object(object? o)
    {
        if (objectCount_ == objects_.Length) System.Array.Resize(ref objects_, 2 * objects_.Length);
        objects_[objectCount_++] = o;
    }

    /// <summary>A picture as a draw of it reads it: the picture and the texture it holds now.</summary>
    public void Picture(Image? image)
    {
        Object(image);
        Object(image?.GetImage());
    }

    /// <summary>
    /// Whether this frame's key is the last one's; either way it becomes the one kept. A key forgotten
    /// (<see cref="Forget"/>) matches nothing.
    /// </summary>
    public bool End()
    {
        bool same = Matches();
        (words_, lastWords_) = (lastWords_, words_);
        (objects_, lastObjects_) = (lastObjects_, objects_);
        lastWordCount_ = wordCount_;
        lastObjectCount_ = objectCount_;
        // The older key's objects are let go: a kept reference would keep a retired picture alive.
        System.Array.Clear(objects_, 0, objects_.Length);
        return same;
    }

    /// <summary>Whether the key written since <see cref="Begin"/> is the kept one, which stays kept.</summary>
    public bool Matches()
    {
        bool same = wordCount_ == lastWordCount_ && objectCount_ == lastObjectCount_
            && System.MemoryExtensions.SequenceEqual(new System.ReadOnlySpan<int>(words_, 0, wordCount_), new System.ReadOnlySpan<int>(lastWords_, 0, lastWordCount_));
        for (int i = 0; same && i < objectCount_; i++)
        {
            same = ReferenceEquals(objects_[i], lastObjects_[i]);
        }
        return same;
    }

    /// <summary>The kept key matches no key to come.</summary>
    public void Forget()
    {
        lastWordCount_ = -1;
        System.Array.Clear(lastObjects_, 0, lastObjects_.Length);
    }
}
