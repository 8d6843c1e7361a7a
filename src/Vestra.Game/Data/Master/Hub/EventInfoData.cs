using System.Buffers.Binary;

namespace Vestra.Game;

/// <summary>A story event that the server sends with the player's status, for the hub to play.</summary>
public sealed class EventInfoData
{
    /// <summary>Other than 0 when the event has been read; it then has no other field.</summary>
    public int readFlg { get; private set; }

    public int questType { get; private set; }

    public int questId { get; private set; }

    /// <summary>In Base64: a 16-bit data version, then the story block.</summary>
    public string fileScript { get; private set; } = "";

    public string fileText { get; private set; } = "";

    /// <summary>The playable story; null until <see cref="Prepare"/>.</summary>
    public StageData? stageDataForAdv { get; private set; }

    StageData Prepared => stageDataForAdv ?? throw new InvalidOperationException("The event has not been prepared.");

    /// <summary>The section's unread events, in order.</summary>
    public static List<EventInfoData> ParseDataList(Dictionary<string, object?> section)
    {
        var events = new List<EventInfoData>();
        foreach (var record in MasterRecord.All(section))
        {
            var info = new EventInfoData();
            info.Parse(record);
            if (info.readFlg == 0)
                events.Add(info);
        }
        return events;
    }

    public void Parse(MasterRecord record)
    {
        readFlg = record.Int("read_flag");
        if (readFlg != 0)
            return;
        var quest = record.Child("read_param");
        questType = quest.Int("quest_type");
        questId = quest.Int("quest_id");
        fileScript = record.Text("file_script");
        fileText = record.Text("file_text");
    }

    /// <summary>Decodes the story; an unreadable script throws.</summary>
    public void Prepare()
    {
        var bytes = Convert.FromBase64String(fileScript);
        var story = new StageData();
        story.SetDataForOut(bytes, sizeof(short), BinaryPrimitives.ReadInt16LittleEndian(bytes));
        story.LoadText(fileText);
        story.LoadAdv();
        story.LoadPrepareAdv();
        stageDataForAdv = story;
    }

    public List<string> getAdvText() => Prepared.strList;

    /// <summary>The commands of the event's one script.</summary>
    public List<List<int>> getAdvBinary() => Prepared.advData[0];

    public List<string> getPrepareLoadData() => getPrepareLoadData(Prepared);

    /// <summary>The portraits, backgrounds, music and effects to load before a story plays.</summary>
    public static List<string> getPrepareLoadData(StageData story)
    {
        var portraits = Enumerable
            .Range(0, story.getAdvCharaIdCount())
            .Select(i => $"Sprites/advChara/advChara_{story.getAdvCharaId(i):D4}.png");
        var backgrounds = Enumerable
            .Range(0, story.getAdvBgIdCount())
            .Select(i => $"Sprites/BattleBg/{story.getAdvBgId(i)}.png");
        var sounds = story
            .useSoundBgmList.Select(id => SoundManager.BGM_FILE_NAMES[id])
            .Concat(story.useSoundSeList.Select(id => SoundManager.SE_FILE_NAMES[id].fileName))
            .Select(name => $"Sounds/{name}.wav");
        return [.. portraits, .. backgrounds.Union(sounds)];
    }
}
