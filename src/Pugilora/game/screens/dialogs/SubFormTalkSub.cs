using System;
using data;
using ext.util;
using MyFormEditor;
using state;
using surface;
using velmo.quarn.graphics;
using CHARA_TYPE = ext.util.EnumData.CHARA_TYPE;

namespace form;

/// <summary>
/// A person of the game speaking in the talk window: the speaker's name beside the figure, one page
/// at a time shown character by character. A tap, the decide key or the right soft key turns the page
/// once it has shown whole (the first tap while it appears only shows it whole); the window closes
/// after the last page. The back key shows a typing page whole as a tap does, and on a whole page
/// closes the talk at once: a talk asks nothing, so leaving it loses no answer.
/// </summary>
public class SubFormTalkSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTalk ui_;

    public CHARA_TYPE charaType_;
    public int myId_;
    public string[] messages_ = Array.Empty<string>();
    public int messagePage_;
    public string? insertText_;

    public SubFormTalkSub(CharaData.ID id, string message)
        : this(CHARA_TYPE.MEMBER, (int)id, new[] { message }, null)
    {
    }

    public SubFormTalkSub(EventCharaData.ID id, string message)
        : this(CHARA_TYPE.EVENT, (int)id, new[] { message }, null)
    {
    }

    public SubFormTalkSub(EventCharaData.ID id, string[] messages)
        : this(CHARA_TYPE.EVENT, (int)id, messages, null)
    {
    }

    public SubFormTalkSub(EnemyCharaData.ID id, string message)
        : this(CHARA_TYPE.ENEMY, (int)id, new[] { message }, null)
    {
    }

    public SubFormTalkSub(FitnessCharaData.ID id, string message)
        : this(CHARA_TYPE.FITNESS_CHARA, (int)id, new[] { message }, null)
    {
    }

    public SubFormTalkSub(CHARA_TYPE charaType, int id, string message)
        : this(charaType, id, new[] { message }, null)
    {
    }

    /// <summary>A talk of one or more <paramref name="messages"/>; <paramref name="insertText"/> fills their "&lt;0&gt;", "&lt;1&gt;" … (split at tabs).</summary>
    public SubFormTalkSub(CHARA_TYPE charaType, int id, string[] messages, string? insertText)
        : base(SubFormTalk.LAYOUT)
    {
        ui_ = new SubFormTalk(this);
        Init(charaType, id, messages, insertText);
    }

    /// <summary>Takes the speaker and the pages, names the speaker and shows the first page.</summary>
    public void Init(CHARA_TYPE charaType, int id, string[] messages, string? insertText)
    {
        ArgumentNullException.ThrowIfNull(messages);
        if (messages.Length == 0)
        {
            throw new ArgumentException("a talk has one page or more", nameof(messages));
        }
        charaType_ = charaType;
        myId_ = id;
        messages_ = messages;
        insertText_ = insertText;
        if (SpeakerName(charaType, id) is string name)
        {
            ui_.charaName_ = name;
        }
        if (charaType == CHARA_TYPE.PLAYER)
        {
            myId_ = TalkCast.Current.PlayerCharaId;
        }
        UpdateMessage();
    }

    /// <summary>The name a speaker of that kind and id goes by; none for a kind outside the known ones.</summary>
    public static string? SpeakerName(CHARA_TYPE charaType, int id)
    {
        switch (charaType)
        {
            case CHARA_TYPE.MEMBER:
                return TalkCast.Current.MemberName((CharaData.ID)id);
            case CHARA_TYPE.BUILDING:
                return _record(Data.buildingData, id)?.ownerName_ ?? "";
            case CHARA_TYPE.EVENT:
                return _record(Data.eventCharaData, id)?.name_ ?? "";
            case CHARA_TYPE.PLAYER:
                return TalkCast.Current.PlayerName;
            case CHARA_TYPE.ENEMY:
                return _record(Data.enemyCharaData, id)?.GetName(-1) ?? "";
            case CHARA_TYPE.OTHER_GYM:
                return LT("<0>会長", _record(Data.otherGymData, id)?.name_ ?? "");
            case CHARA_TYPE.FITNESS_CHARA:
                return _record(Data.fitnessCharaData, id)?.name_ ?? "";
            default:
                return null;
        }
    }

    // A record of a master table, none while the tables are not loaded or for an id outside the table.
    private static T? _record<T>(T?[]? table, int id) where T : class => table != null && (uint)id < (uint)table.Length ? table[id] : null;

    /// <summary>The page shown: translated and filled when there is an insert text, with the player's and the gym's names put in.</summary>
    public void UpdateMessage()
    {
        string page = messages_[messagePage_];
        if (insertText_ != null)
        {
            page = LT(page, insertText_) ?? page;
        }
        page = page.Replace("<name>", TalkCast.Current.PlayerName, StringComparison.Ordinal)
            .Replace("<gym>", OwnCompany.GetInstance().GymName, StringComparison.Ordinal);
        ui_.message_ = page;
    }

    // The update in which the last page was turned.
    private int turnedIn_ = -1;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.BACK)
        {
            messagePage_ = messages_.Length;
            return true;
        }
        // The tap's key, the right soft key and the decide key (Enter, Space or Z) turn the page alike.
        if (keyId != Key.ID._0 && keyId != Key.ID.SOFT2 && keyId != Key.ID.SELECT)
        {
            base.OnTouch(keyId);
            return false;
        }
        // The decide key reaches the talk twice in one update, as the right soft key it stands for and as
        // itself: one press turns one page.
        if (turnedIn_ == loopCounterEx_)
        {
            return false;
        }
        turnedIn_ = loopCounterEx_;
        messagePage_++;
        if (messagePage_ >= messages_.Length)
        {
            return true;
        }
        UpdateMessage();
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        DrawChara(data.G, charaType_, myId_, (int)data.X, (int)data.Y, loopCounterEx_);
    }

    /// <summary>The speaker standing at (x, y), facing right, animated by <paramref name="loopCounter"/>.</summary>
    public static void DrawChara(Graphics g, CHARA_TYPE charaType, int id, int x, int y, int loopCounter)
    {
        switch (charaType)
        {
            case CHARA_TYPE.MEMBER:
            case CHARA_TYPE.PLAYER:
                TalkCast.Current.DrawPerson(g, id, charaType == CHARA_TYPE.PLAYER, x, y, loopCounter);
                break;
            case CHARA_TYPE.BUILDING:
                if (_record(Data.buildingData, id) is BuildingData building)
                {
                    _sequence(g, Resource.building, 4, building.picIdOwner, x, y, loopCounter);
                }
                break;
            case CHARA_TYPE.EVENT:
                if (_record(Data.eventCharaData, id) is EventCharaData person)
                {
                    _sequence(g, Resource.event_game, person.sebId_, -1, x, y, loopCounter);
                }
                break;
            case CHARA_TYPE.ENEMY:
                TalkCast.Current.DrawEnemy(g, (EnemyCharaData.ID)id, x, y, loopCounter);
                break;
            case CHARA_TYPE.OTHER_GYM:
                if (_record(Data.otherGymData, id) is OtherGymData gym)
                {
                    _sequence(g, Resource.event_game, 34, gym.imgIdHead_, x, y, loopCounter);
                }
                break;
            case CHARA_TYPE.FITNESS_CHARA:
                TalkCast.Current.DrawFitness(g, (FitnessCharaData.ID)id, x, y, loopCounter);
                break;
        }
    }

    // A sprite sequence of a pack from the top left, with all layers showing image (or their own at -1).
    private static void _sequence(Graphics g, velmo.quarn.ui.ResourceManager? pack, int seb, int image, int x, int y, int loopCounter)
    {
        if (pack == null)
        {
            return;
        }
        int frames = pack.seb.Length > seb && seb >= 0 ? pack.seb[seb]?.GetMaxFrame() ?? 0 : 0;
        int frame = frames > 0 ? (int)((uint)loopCounter % (uint)frames) : 0;
        pack.DrawSebImg(g, x, y, seb, frame, image, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
    }
}
