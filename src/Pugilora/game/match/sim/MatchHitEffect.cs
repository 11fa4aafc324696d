using System.Collections.Generic;

namespace game;

/// <summary>A spark where a punch lands: one sequence of the character-effect pack, played once where it was put.</summary>
public sealed class MatchHitEffect
{
    private int animFrame_;
    private int sebIdHitEffect_;
    private int x_, y_;
    private int frameCount_;

    public MatchHitEffect(int sebIdHitEffect, int x, int y)
    {
        Reset(sebIdHitEffect, x, y);
    }

    /// <summary>A spare spark, placed by <see cref="Reset"/> before it is shown.</summary>
    internal MatchHitEffect()
    {
    }

    public int AnimFrame => animFrame_;
    public int SebId => sebIdHitEffect_;
    public int X => x_;
    public int Y => y_;

    public void Reset(int sebIdHitEffect, int x, int y)
    {
        animFrame_ = 0;
        sebIdHitEffect_ = sebIdHitEffect;
        x_ = x;
        y_ = y;
        frameCount_ = FrameCountOf(sebIdHitEffect);
    }

    /// <summary>The frames of a spark sequence; a sequence the pack lacks plays one frame.</summary>
    public static int FrameCountOf(int sebId)
    {
        velmo.quarn.ui.Seb?[]? sequences = Resource.chara_effect?.seb;
        velmo.quarn.ui.Seb? seq = sequences != null && (uint)sebId < (uint)sequences.Length ? sequences[sebId] : null;
        int n = seq?.GetMaxFrame() ?? 1;
        return n < 1 ? 1 : n;
    }

    /// <summary>One frame played; true once every frame of the sequence has shown.</summary>
    public bool Update()
    {
        animFrame_++;
        return animFrame_ >= frameCount_;
    }
}

/// <summary>The live sparks of the match, in the order they were added; finished ones are kept for the next hits.</summary>
public sealed class MatchHitEffectManager
{
    // A spark plays for a few updates: a bout's sparks at once fit in these, made with the manager.
    private const int RESERVED = 8;
    private readonly List<MatchHitEffect> listHitEffects_ = new List<MatchHitEffect>(RESERVED);
    private readonly Stack<MatchHitEffect> spare_ = new Stack<MatchHitEffect>(RESERVED);

    public MatchHitEffectManager()
    {
        for (int i = 0; i < RESERVED; i++) spare_.Push(new MatchHitEffect());
    }

    public IReadOnlyList<MatchHitEffect> Effects => listHitEffects_;

    public void AddHitEffect(int sebId, int x, int y)
    {
        MatchHitEffect e;
        if (spare_.Count > 0)
        {
            e = spare_.Pop();
            e.Reset(sebId, x, y);
        }
        else
        {
            e = new MatchHitEffect(sebId, x, y);
        }
        listHitEffects_.Add(e);
    }

    public void Update()
    {
        // The finished are taken out in the same pass, keeping the order of those that stay.
        int kept = 0;
        for (int i = 0; i < listHitEffects_.Count; i++)
        {
            MatchHitEffect e = listHitEffects_[i];
            if (e.Update()) spare_.Push(e);
            else listHitEffects_[kept++] = e;
        }
        listHitEffects_.RemoveRange(kept, listHitEffects_.Count - kept);
    }

    public void Clear()
    {
        foreach (MatchHitEffect e in listHitEffects_) spare_.Push(e);
        listHitEffects_.Clear();
    }
}
