using System.Collections.Generic;
using velmo.quarn;
using Random = MyFormEditor.CosmeticRandom;

namespace game;

/// <summary>
/// The birds over the town: a few at the start of a play, then now and then one more, never more than
/// <see cref="BIRD_MAX"/> at once. They fly by night too, unseen. Nothing of them is saved.
/// </summary>
public partial class ManagerBird
{
    public const int BIRD_MAX = 25;

    /// <summary>The birds a play starts with.</summary>
    public const int INIT_BIRDS = 4;

    // One for the life of the running program.
    private static readonly state.PlayLocal<ManagerBird> instance_ = new state.PlayLocal<ManagerBird>(() => new ManagerBird());

    private readonly List<Bird> listBirds_ = new List<Bird>(BIRD_MAX);
    // Birds that left, kept to fly in again; it starts with a full sky's birds, so that the sky makes no
    // new objects while it fills either.
    private readonly Stack<Bird> spare_ = new Stack<Bird>(BIRD_MAX);

    private ManagerBird()
    {
        for (int i = 0; i < BIRD_MAX; i++)
        {
            spare_.Push(new Bird());
        }
    }

    public static ManagerBird GetInstance() => instance_.Value!;

    public IReadOnlyList<Bird> Birds => listBirds_;

    /// <summary>
    /// The birds of a play's start, spread over the town. The birds of an earlier play go first, so that
    /// setting up a play again never brings more than the limit into the sky.
    /// </summary>
    public void Init()
    {
        foreach (Bird bird in listBirds_)
        {
            spare_.Push(bird);
        }
        listBirds_.Clear();
        for (int i = 0; i < INIT_BIRDS; i++)
        {
            listBirds_.Add(_bird(true));
        }
    }

    /// <summary>Every bird flies a frame and those beyond the town go; then, below the limit, one may come in.</summary>
    public void Update()
    {
        int kept = 0;
        Camera? camera = listBirds_.Count > 0 ? Camera.GetInstance(Camera.FORM_ID.GAME) : null;
        for (int i = 0; i < listBirds_.Count; i++)
        {
            Bird bird = listBirds_[i];
            if (bird.Update(camera!))
            {
                spare_.Push(bird);
            }
            else
            {
                // Until a bird leaves, every bird already stands where it is kept: no store is needed.
                if (kept != i)
                {
                    listBirds_[kept] = bird;
                }
                kept++;
            }
        }
        if (kept != listBirds_.Count)
        {
            listBirds_.RemoveRange(kept, listBirds_.Count - kept);
        }
        if (listBirds_.Count < BIRD_MAX && Random.Get(20) == 0)
        {
            listBirds_.Add(_bird(false));
        }
    }

    private Bird _bird(bool isInit)
    {
        if (spare_.TryPop(out Bird? bird))
        {
            bird.Reset(isInit);
            return bird;
        }
        return new Bird(isInit);
    }
}
