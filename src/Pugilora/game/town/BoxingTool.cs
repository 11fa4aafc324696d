using data;

namespace game;

/// <summary>
/// One boxing tool with a trainee using it, outside any room: the trainee plays the tool's training
/// motions of one level band, three in turn, and on the motion's hit frame the tool plays its reaction
/// (a bag swings, a ball bounces). The debug screens show a tool with it; the gym rooms animate their own.
/// </summary>
public partial class BoxingTool
{
    private int animCounterTool_;
    private BoxingToolData.ID boxingToolId_ = 0;
    private CharaData.ID charaId_ = CharaData.ID.MAX;
    private int animPatternNum_;
    private int animCounterChara_;

    public BoxingTool()
    {
    }

    /// <summary>The tool's place, added to the paint's offset.</summary>
    public int ToolX { get; set; }

    public int ToolY { get; set; }

    public BoxingToolData.ID BoxingToolId
    {
        get => boxingToolId_;
        set => boxingToolId_ = value;
    }

    /// <summary>The trainee; MAX for nobody.</summary>
    public CharaData.ID CharaId
    {
        get => charaId_;
        set => charaId_ = value;
    }

    /// <summary>Kept for the screens that set it; the preview does not read it.</summary>
    public int CharaMotionPatternId { get; set; }

    /// <summary>The level band of the trainee's motions: 0, 1, or any other value for the third band.</summary>
    public int AnimPatternId { get; set; }

    /// <summary>Which of the band's three motions plays: 0, 1 or 2.</summary>
    public int AnimPatternNum => animPatternNum_;

    public int AnimCounterChara => animCounterChara_;

    /// <summary>The tool's reaction frame; 0 at rest.</summary>
    public int AnimCounterTool => animCounterTool_;

    /// <summary>Places the tool; its reaction stops.</summary>
    public void Init(int toolX, int toolY)
    {
        ToolX = toolX;
        ToolY = toolY;
        animCounterTool_ = 0;
    }

    /// <summary>The motion the trainee plays now: motion 0 to 2 of the band (a pattern past 2 counts as 2).</summary>
    public int GetCharaAnimData(BoxingToolData data) => AnimPatternId switch
    {
        0 => animPatternNum_ switch { 0 => data.charaAnimIdLv0_0, 1 => data.charaAnimIdLv0_1, _ => data.charaAnimIdLv0_2 },
        1 => animPatternNum_ switch { 0 => data.charaAnimIdLv1_0, 1 => data.charaAnimIdLv1_1, _ => data.charaAnimIdLv1_2 },
        _ => animPatternNum_ switch { 0 => data.charaAnimIdLv2_0, 1 => data.charaAnimIdLv2_1, _ => data.charaAnimIdLv2_2 },
    };

    private BoxingToolData _data => BoxingToolData.Get(boxingToolId_);

    private CharaAnimData _anim => CharaAnimData.Get((CharaAnimData.ID)GetCharaAnimData(_data));

    /// <summary>
    /// One frame of the trainee: on the motion's hit frame the tool's reaction starts; at the end of the
    /// motion's sequence the next motion of the three begins. Nothing without a trainee.
    /// </summary>
    public void Update()
    {
        if (charaId_ == CharaData.ID.MAX)
        {
            return;
        }
        CharaAnimData anim = _anim;
        animCounterChara_++;
        if (animCounterChara_ == anim.hitFrame_)
        {
            animCounterTool_ = 1;
        }
        if (animCounterChara_ >= (Resource.chara?.GetMaxFrame(anim.sebId_) ?? 0))
        {
            animPatternNum_ = (animPatternNum_ + 1) % 3;
            animCounterChara_ = 0;
        }
    }

    /// <summary>
    /// The tool (int), the trainee's frame, the trainee (int), the pattern, the tool's frame; nothing saves a
    /// preview. A load that does not name a tool, a trainee and a pattern changes nothing.
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        int tool = (int)boxingToolId_, charaFrame = animCounterChara_, chara = (int)charaId_, pattern = animPatternNum_, toolFrame = animCounterTool_;
        state.SaveOrLoad.Set(stream, ref tool);
        state.SaveOrLoad.Set(stream, ref charaFrame);
        state.SaveOrLoad.Set(stream, ref chara);
        state.SaveOrLoad.Set(stream, ref pattern);
        state.SaveOrLoad.Set(stream, ref toolFrame);
        if (!state.SaveOrLoad.IsLoading(stream))
        {
            return;
        }
        if ((uint)tool >= (uint)BoxingToolData.ID.MAX || (uint)chara > (uint)CharaData.ID.MAX || (uint)pattern > 2)
        {
            throw new System.IO.InvalidDataException("BoxingTool : saved with tool " + tool + ", trainee " + chara + ", pattern " + pattern);
        }
        (boxingToolId_, animCounterChara_, charaId_, animPatternNum_, animCounterTool_) = ((BoxingToolData.ID)tool, charaFrame, (CharaData.ID)chara, pattern, toolFrame);
    }
}
