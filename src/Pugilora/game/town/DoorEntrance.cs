using data;
using MyFormEditor;

namespace game;

/// <summary>
/// The sliding street door of a building: its two leaves part by <see cref="MAX_PLUS"/> pixels each,
/// eased over ten frames, and turn back from wherever they are.
/// </summary>
public partial class DoorEntrance : Door
{
    /// <summary>How far each leaf slides.</summary>
    public const int MAX_PLUS = 11;

    /// <summary>Frames of one slide.</summary>
    public const int SLIDE_FRAMES = 10;

    private readonly BuildingData.ID buildingId_;
    private int plusX_;
    private int counter_;
    private int oldPlusX_;

    public DoorEntrance(BuildingData.ID buildingId) : base(Res.RESBUILDING_IMG.MAX_ID)
    {
        buildingId_ = buildingId;
    }

    /// <summary>The door's opacity, 0 to 255, which the building sets with its outer wall.</summary>
    public int Alpha { get; set; } = 255;

    /// <summary>How far each leaf has slid, 0 to 11.</summary>
    public int PlusX => plusX_;

    public override void Update()
    {
        switch (state_.Get())
        {
            case STATE.CLOSE:
                plusX_ = 0;
                break;
            case STATE.OPEN:
                plusX_ = MAX_PLUS;
                break;
            case STATE.OPENING:
                _slide(MAX_PLUS, STATE.OPEN);
                break;
            case STATE.CLOSING:
                _slide(0, STATE.CLOSE);
                break;
        }
    }

    // A slide starts from where the leaves are, so that a door turned back midway eases back over a
    // whole slide's frames instead of jumping.
    private void _slide(int to, STATE end)
    {
        if (state_.IsInit(true))
        {
            oldPlusX_ = plusX_;
            counter_ = 0;
        }
        plusX_ = MyMath.GetPosByCos(SLIDE_FRAMES, counter_, oldPlusX_, to);
        counter_++;
        if (counter_ >= SLIDE_FRAMES)
        {
            counter_ = 0;
            state_.Set(end);
        }
    }
}
