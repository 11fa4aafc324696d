using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The bout's head-up display drawn over the ring: it copies the display's state into its layout at every
/// draw and lets the layout draw it. It holds no rules: what it shows is what the bout wrote last. One
/// display serves the whole program; it is never on the form stack, the bout's director draws it.
/// </summary>
public class UIMatchView : SubFormLayout
{
    private static readonly ContextLocal<UIMatchView> instance_ = new ContextLocal<UIMatchView>(() => new UIMatchView());

    /// <summary>The elements and variables of its layout that the copy reaches.</summary>
    public readonly UIMatch ui_;

    private bool isResultShown_;
    private readonly int[] blueHeadLayer_ = { -1 };
    private readonly int[] redHeadLayer_ = { -1 };
    private UIMatchSub? shownState_;

    public UIMatchView()
        : base(UIMatch.LAYOUT)
    {
        ui_ = new UIMatch(this);
        // Driven by the bout: no key reaches it.
        IsModule = true;
        Init();
        // The red corner's bars run from the right, the mirror of the blue ones.
        ui_.red_stamina_gauge.gauge?.SetAlignLeft(false);
        ui_.red_tough_gauge1.gauge?.SetAlignLeft(false);
        ui_.red_tough_gauge2.gauge?.SetAlignLeft(false);
        // The portrait is the standing figure's head layer alone: its body, legs and hands would be drawn
        // with the head's picture, over the name and the gauges below it.
        ui_.blue_head.layerImages = blueHeadLayer_;
        ui_.red_head.layerImages = redHeadLayer_;
    }

    /// <summary>The one display of the program.</summary>
    public static UIMatchView GetInstance() => instance_.Value!;

    /// <summary>Makes the bout's director draw its display through this view, and the display ask this program what it asks of its host.</summary>
    public static void Install()
    {
        MatchSub.OnDrawUi = DrawShared;
        MatchSub.OnPlaceUi = PlaceShared;
        UIMatchSub.Host = DisplayHost.INSTANCE;
    }

    /// <summary>The program's answers to the display: the game pad's debug display, a screen capture, the pointer.</summary>
    private sealed class DisplayHost : IMatchDisplayHost
    {
        public static readonly DisplayHost INSTANCE = new DisplayHost();

        public bool IsDebugDisplayShown
        {
            get
            {
                velmo.framework.ui.VfGamePad? pad = velmo.framework.ui.VfGamePad.GetInstance();
                velmo.quarn.ui.FormManagerBase? forms = velmo.quarn.ui.FormManagerBase.GetInstance();
                return pad != null && pad.ShowDebug && !(forms?.IsCapturing() ?? false);
            }
        }

        public bool IsPointerReleased => IsOwnPointerReleased();
    }

    /// <summary>
    /// A key pressed in the bout, which the display's debug buttons press: 7, 8 and 9 are theirs (and do
    /// nothing in a release build). Never takes the key as handled.
    /// </summary>
    public static bool OnTouch(UIMatchSub state, Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._7:
                state.ToggleDebugInfo();
                break;
            case Key.ID._8:
                state.ToggleMutekiForDebug();
                break;
            case Key.ID._9:
                state.StepCommentForDebug();
                break;
        }
        return false;
    }

    private static void DrawShared(Graphics g, UIMatchSub state) => GetInstance().Draw(g, state);

    private static void PlaceShared(UIMatchSub state) => GetInstance().Place(state);

    /// <summary>Draws the display as <paramref name="state"/> holds it now.</summary>
    public void Draw(Graphics g, UIMatchSub state)
    {
        Show(state);
        Draw(g);
        if (DrawnMarks.Recording)
        {
            _noteRates(g);
        }
    }

    // Each corner's rate rows as drawn, the icon and its figure beside it, for a look at what lies over
    // them: a row is as wide as its layout's icon and figure boxes, and as tall as the rows stand apart.
    private void _noteRates(Graphics g)
    {
        UIMatch u = ui_;
        foreach (LayoutNode text in new[] { u.blue_audience_rate, u.blue_second_rate, u.blue_aura_rate, u.red_audience_rate, u.red_second_rate, u.red_aura_rate })
        {
            if (!text.drawn || text.Parent < 0 || Nodes[text.Parent] is not { drawn: true } icon)
            {
                continue;
            }
            int width = icon.drawWidth + text.drawWidth;
            // The blue figures stand right of their icons, the red ones left of theirs.
            int left = text.dx >= 0 ? icon.drawX : icon.drawX + icon.drawWidth - width;
            DrawnMarks.Note(g, DrawnMarks.KIND.Label, left, icon.drawY + 1, width, RATE_PITCH - 1, text.fill.text);
        }
    }

    /// <summary>How far apart a corner's rate rows stand.</summary>
    public const int RATE_PITCH = 13;

    /// <summary>
    /// Places the display's touch areas (a debug build's buttons) where the next draw of
    /// <paramref name="state"/> shows them, with the state copied as that draw copies it.
    /// </summary>
    public void Place(UIMatchSub state)
    {
        _copy(state);
        // The balloons' step of the display beside the layout's own, which its place pass takes: a balloon
        // shown types a character a step, as the rules count, whether or not the step is painted. A tap
        // completes the commentator's line at once.
        UIMatch u = ui_;
        u.ana_balloon.balloon?.Update();
        if (DisplayHost.INSTANCE.IsPointerReleased) u.commentary_balloon.balloon?.Flush();
        u.commentary_balloon.balloon?.Update();
        PlaceInput();
    }

    // Only a debug build's display ever asks for its buttons.
    private static bool _showsButtons(UIMatchSub s) => cfg.MyConfig.DEBUG && s.isVisibleSkipBtn_;

    /// <summary>Copies the state into the layout, as a draw does before it draws; the balloons typed where the update placed them.</summary>
    public void Show(UIMatchSub s) => _copy(s);

    // The state into the layout: the same for the place pass and the draw.
    private void _copy(UIMatchSub s)
    {
        if (!ReferenceEquals(shownState_, s))
        {
            // A new bout's display starts in the bout's layout.
            shownState_ = s;
            isResultShown_ = false;
            GotoTimeLineFrame(UIMatch.TimeLineEventId.MATCH);
        }
        if (s.isResultFrame_ != isResultShown_)
        {
            isResultShown_ = s.isResultFrame_;
            GotoTimeLineFrame(isResultShown_ ? UIMatch.TimeLineEventId.RESULT : UIMatch.TimeLineEventId.MATCH);
        }
        UIMatch u = ui_;
        // The two bars and the line run across the whole view, however wide it is now.
        int width = GetGameWidth();
        u.top_bar.width = width;
        u.bottom_bar.width = width - 1;
        u.separator.width = width;
        _corner(s, CORNER.BLUE);
        _corner(s, CORNER.RED);
        u.round_ = s.roundNum_ + 1;
        u.minute_ = s.minute_;
        u.second_ = s.second_;
        u.anaText_ = s.liveAnaText_[(int)KIND.ANA];
        u.commentaryText_ = s.liveAnaText_[(int)KIND.COMMENTARY];
        u.isAnaText_ = s.isVisibleLiveAnaText_[(int)KIND.ANA];
        u.isCommentaryText_ = s.isVisibleLiveAnaText_[(int)KIND.COMMENTARY];
        // The mouth moves a frame every step the line is up; the talking sequence wraps the count.
        u.frameAna_ = s.frameIdLiveAna_[(int)KIND.ANA];
        u.frameCommentary_ = s.frameIdLiveAna_[(int)KIND.COMMENTARY];
        u.ana_face.imageId = s.imageIdLiveAna_[(int)KIND.ANA];
        u.commentary_face.imageId = s.imageIdLiveAna_[(int)KIND.COMMENTARY];
        u.isCamera_ = s.isVisibleCamera_;
        u.camera.dx = s.cameraX_;
        u.camera.alpha = s.cameraAlpha_;
        // A node's alpha is its own: the caption fades out with its band rather than standing on after it.
        u.camera_caption.alpha = s.cameraAlpha_;
        u.fade.isVisible = s.isVisibleFade_;
        u.fade.alpha = s.fadeAlphaRate_;
        u.isSkipBtn_ = _showsButtons(s);
        u.mutekiOnOff_ = s.mutekiOnOff_;
        u.debugInfoOnOff_ = s.debugInfoOnOff_;
    }

    private void _corner(UIMatchSub s, CORNER corner)
    {
        int c = (int)corner;
        UIMatch u = ui_;
        bool blue = corner == CORNER.BLUE;
        float[] tough = s.gaugeToughness_[c];
        float[] diff = s.gaugeToughDifference_[c];
        bool[] shown = s.isVisibleGuageToughs_[c];
        int kind = (int)s.toughGuageDispKinds_[c];
        LayoutNode gauge1 = blue ? u.blue_tough_gauge1 : u.red_tough_gauge1;
        LayoutNode gauge2 = blue ? u.blue_tough_gauge2 : u.red_tough_gauge2;
        if (gauge1.gauge is Gauge g1)
        {
            g1.KindId = kind;
            g1.KindIdDefference = (int)UIMatchSub.GUAGE_KIND_ID.CAUTION;
            g1.SetDefValue(diff[1]);
        }
        if (gauge2.gauge is Gauge g2)
        {
            g2.KindId = (int)UIMatchSub.GUAGE_KIND_ID.NORMAL;
            g2.KindIdDefference = (int)UIMatchSub.GUAGE_KIND_ID.CAUTION;
            g2.SetDefValue(diff[2]);
        }
        (blue ? u.blue_tough_marker1 : u.red_tough_marker1).dx = s.maxGuageXTough_[c];
        (blue ? u.blue_tough_marker2 : u.red_tough_marker2).dx = s.maxGuageXTough_[c];
        (blue ? u.blue_stamina_marker : u.red_stamina_marker).dx = s.maxGuageXStamina_[c];
        (blue ? blueHeadLayer_ : redHeadLayer_)[0] = s.imageIdFighter_[c];
        int[] values = blue ? s.paramValuesBlue_ : s.paramValuesRed_;
        int[] digits = blue ? s.imageIdParamValueBlue_ : s.imageIdParamValueRed_;
        string[] rates = blue ? s.addParamRateBlue_ : s.addParamRateRed_;
        bool[] rated = blue ? s.isVisibleAddParamBlue_ : s.isVisibleAddParamRed_;
        if (blue)
        {
            u.nameBlue_ = s.fighterName_[c];
            u.gymBlue_ = s.gymName_[c];
            u.styleBlue_ = s.fightStyle_[c];
            u.staminaBlue_ = s.gaugeStamina_[c];
            u.tough1Blue_ = tough[1];
            u.tough2Blue_ = tough[2];
            u.isTough1Blue_ = shown[1];
            u.isTough2Blue_ = shown[2];
            u.isToughMax1Blue_ = s.isVisibleGuageToughMax_[c][1];
            u.staminaValueBlue_ = _shown(s.staminaValue_[c]);
            u.toughValueBlue_ = _shown(s.toughValue_[c]);
            u.isDangerToughBlue_ = s.isVisibleDengerTough_[c];
            u.isDangerStaminaBlue_ = s.isVisibleDengerStamina_[c];
            u.frameDangerToughBlue_ = s.frameIdDengerTough_[c];
            u.frameDangerStaminaBlue_ = s.frameIdDengerStamina_[c];
            u.audienceRateBlue_ = s.audienceRate_[c];
            u.secondRateBlue_ = s.secondAbilityRate_[c];
            u.auraRateBlue_ = s.auraRate_[c];
            u.knockDown0Blue_ = s.isVisibleKnockDownIcons_[c][0];
            u.knockDown1Blue_ = s.isVisibleKnockDownIcons_[c][1];
            u.knockDown2Blue_ = s.isVisibleKnockDownIcons_[c][2];
            u.paramSkillBlue_ = values[(int)PARAM.SKILL];
            u.paramPowerBlue_ = values[(int)PARAM.POWER];
            u.paramDefenseBlue_ = values[(int)PARAM.DEFENSE];
            u.paramFootworkBlue_ = values[(int)PARAM.FOOTWORK];
            u.rateSkillBlue_ = rates[(int)PARAM.SKILL];
            u.ratePowerBlue_ = rates[(int)PARAM.POWER];
            u.rateDefenseBlue_ = rates[(int)PARAM.DEFENSE];
            u.rateFootworkBlue_ = rates[(int)PARAM.FOOTWORK];
            u.isRateSkillBlue_ = rated[(int)PARAM.SKILL];
            u.isRatePowerBlue_ = rated[(int)PARAM.POWER];
            u.isRateDefenseBlue_ = rated[(int)PARAM.DEFENSE];
            u.isRateFootworkBlue_ = rated[(int)PARAM.FOOTWORK];
            u.blue_param_skill.imageId = digits[(int)PARAM.SKILL];
            u.blue_param_power.imageId = digits[(int)PARAM.POWER];
            u.blue_param_defense.imageId = digits[(int)PARAM.DEFENSE];
            u.blue_param_footwork.imageId = digits[(int)PARAM.FOOTWORK];
        }
        else
        {
            u.nameRed_ = s.fighterName_[c];
            u.gymRed_ = s.gymName_[c];
            u.styleRed_ = s.fightStyle_[c];
            u.staminaRed_ = s.gaugeStamina_[c];
            u.tough1Red_ = tough[1];
            u.tough2Red_ = tough[2];
            u.isTough1Red_ = shown[1];
            u.isTough2Red_ = shown[2];
            u.isToughMax1Red_ = s.isVisibleGuageToughMax_[c][1];
            u.staminaValueRed_ = _shown(s.staminaValue_[c]);
            u.toughValueRed_ = _shown(s.toughValue_[c]);
            u.isDangerToughRed_ = s.isVisibleDengerTough_[c];
            u.isDangerStaminaRed_ = s.isVisibleDengerStamina_[c];
            u.frameDangerToughRed_ = s.frameIdDengerTough_[c];
            u.frameDangerStaminaRed_ = s.frameIdDengerStamina_[c];
            u.audienceRateRed_ = s.audienceRate_[c];
            u.secondRateRed_ = s.secondAbilityRate_[c];
            u.auraRateRed_ = s.auraRate_[c];
            u.knockDown0Red_ = s.isVisibleKnockDownIcons_[c][0];
            u.knockDown1Red_ = s.isVisibleKnockDownIcons_[c][1];
            u.knockDown2Red_ = s.isVisibleKnockDownIcons_[c][2];
            u.paramSkillRed_ = values[(int)PARAM.SKILL];
            u.paramPowerRed_ = values[(int)PARAM.POWER];
            u.paramDefenseRed_ = values[(int)PARAM.DEFENSE];
            u.paramFootworkRed_ = values[(int)PARAM.FOOTWORK];
            u.rateSkillRed_ = rates[(int)PARAM.SKILL];
            u.ratePowerRed_ = rates[(int)PARAM.POWER];
            u.rateDefenseRed_ = rates[(int)PARAM.DEFENSE];
            u.rateFootworkRed_ = rates[(int)PARAM.FOOTWORK];
            u.isRateSkillRed_ = rated[(int)PARAM.SKILL];
            u.isRatePowerRed_ = rated[(int)PARAM.POWER];
            u.isRateDefenseRed_ = rated[(int)PARAM.DEFENSE];
            u.isRateFootworkRed_ = rated[(int)PARAM.FOOTWORK];
            u.red_param_skill.imageId = digits[(int)PARAM.SKILL];
            u.red_param_power.imageId = digits[(int)PARAM.POWER];
            u.red_param_defense.imageId = digits[(int)PARAM.DEFENSE];
            u.red_param_footwork.imageId = digits[(int)PARAM.FOOTWORK];
        }
    }

    // ---- the icons call back once drawn: the state keeps where they stand, for the damage numbers

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        Graphics g = data.G;
        int x = (int)data.X, y = (int)data.Y;
        switch ((UIMatch.Hook)hook)
        {
            case UIMatch.Hook.OnDrawStaminaIconBlue:
                OnDrawStaminaIconBlue(g, x, y);
                OnDrawStaminaIconBlue(data);
                break;
            case UIMatch.Hook.OnDrawHpIconBlue:
                OnDrawHpIconBlue(g, x, y);
                OnDrawHpIconBlue(data);
                break;
            case UIMatch.Hook.OnDrawStaminaIconRed:
                OnDrawStaminaIconRed(g, x, y);
                OnDrawStaminaIconRed(data);
                break;
            case UIMatch.Hook.OnDrawHpIconRed:
                OnDrawHpIconRed(g, x, y);
                OnDrawHpIconRed(data);
                break;
            case UIMatch.Hook.OnDraw237:
                OnDraw237(g, x, y);
                OnDraw237(data);
                break;
        }
    }

    protected virtual void OnDrawStaminaIconBlue(Graphics g, int x, int y)
    {
    }

    protected virtual void OnDrawStaminaIconBlue(OnDrawData data) => shownState_?.OnDrawStaminaIconBlue(data.X, data.Y);

    protected virtual void OnDrawHpIconBlue(Graphics g, int x, int y)
    {
    }

    protected virtual void OnDrawHpIconBlue(OnDrawData data) => shownState_?.OnDrawHpIconBlue(data.X, data.Y);

    protected virtual void OnDrawStaminaIconRed(Graphics g, int x, int y)
    {
    }

    protected virtual void OnDrawStaminaIconRed(OnDrawData data) => shownState_?.OnDrawStaminaIconRed(data.X);

    protected virtual void OnDrawHpIconRed(Graphics g, int x, int y)
    {
    }

    protected virtual void OnDrawHpIconRed(OnDrawData data) => shownState_?.OnDrawHpIconRed(data.X);

    /// <summary>The blue parameter panel's area calls back too; nothing more is drawn in it.</summary>
    protected virtual void OnDraw237(Graphics g, int x, int y)
    {
    }

    protected virtual void OnDraw237(OnDrawData data)
    {
    }

    /// <summary>The display is stepped by the bout's own state; the runtime's frame is left out, as its soft labels would replace the match's.</summary>
    public override bool Update() => false;

    // Toughness runs on below zero into the danger row the gauge shows; the number a player reads stops at 0.
    private static int _shown(int value) => value < 0 ? 0 : value;
}
