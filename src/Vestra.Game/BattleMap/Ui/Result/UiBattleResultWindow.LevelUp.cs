namespace Vestra.Game;

// The stats, and how a level-up shows what they gained.
public sealed partial class UiBattleResultWindow
{
    const float FirstGainDelay = 0.1f;
    const float GainInterval = 0.15f;

    static readonly Stat[] Stats =
    [
        new("HP", 354, "status/addIcon_0", u => u.getParamHpMax(), u => u.getLevelupParamHpMax()),
        new("力", 308, "status/addIcon_1", u => u.getParamBasePower(), u => u.getLevelupParamPower()),
        new("魔力", 271, "status/addIcon_2", u => u.getParamBaseMagic(), u => u.getLevelupParamMagic()),
        new("技", 234, "status/addIcon_3", u => u.getParamBaseTechnique(), u => u.getLevelupParamTechnique()),
        new("速さ", 197, "status/addIcon_4", u => u.getParamBaseSpeed(), u => u.getLevelupParamSpeed()),
        new("幸運", 160, "status/addIcon_5", u => u.getParamBaseLuck(), u => u.getLevelupParamLuck()),
        new("守備", 123, "status/addIcon_6", u => u.getParamBaseDefense(), u => u.getLevelupParamDefense()),
        new("魔防", 86, "status/addIcon_7", u => u.getParamBaseMagicDefense(), u => u.getLevelupParamMagicDefense()),
        new("魅力", 49, "status/addIcon_8", u => u.getParamBaseCharm(), u => u.getLevelupParamCharm()),
        new("攻撃", -96, "battleStatus/addIcon_1", u => u.getParamAttackPowerBoth(null)),
        new("命中", -133, "battleStatus/addIcon_2", u => u.getParamHitPower()),
        new("必殺", -170, "battleStatus/addIcon_3", u => u.getParamCriticalHit()),
        new("回避", -207, "battleStatus/addIcon_4", u => u.getParamAvoidPower()),
    ];

    /// <summary>The labels of <see cref="Stats"/>, row by row.</summary>
    List<(NGUILabel Value, NGUILabel Gain)> statTexts = [];

    /// <summary>What the latest level-up added to each of <see cref="Stats"/>.</summary>
    int[] gains = [];

    Node GainIcon(Stat stat) => leftObject.Child(stat.Icon);

    void CreateStatTexts()
    {
        statTexts =
        [
            .. Stats.Select(stat =>
                (
                    textList.Add(new(null, ValueX, stat.Y, 26, Anchor.Center, Width: 60)),
                    textList.Add(new(null, GainX, stat.Y - 2, 22, Anchor.Center, Width: 44))
                )
            ),
        ];
        WriteStats();
    }

    void WriteStats()
    {
        textList.Set(Text.Level, unit.getParamLevel());
        textList.Set(Text.Move, unit.getParamBaseMove());
        foreach (var (stat, texts) in Stats.Zip(statTexts))
            texts.Value.setText($"{stat.Value(unit)}");
    }

    // The stats keep their values from before the level-up, with the gains beside them.
    void EnterLevelUp()
    {
        Sound?.playJingle(SoundManager.JINGLE_LEVELUP, true);
        WriteStats();
        textList.Set(Text.NextLevel, "");

        var before = Array.ConvertAll(Stats, stat => stat.Value(unit));
        unit.unitLevelUp();
        unit.setParamExp(nowExp = 0);
        gains = [.. Stats.Select((stat, i) => stat.RecordedGain?.Invoke(unit) ?? stat.Value(unit) - before[i])];
        levelUpCounter++;

        setExp();
        WriteExp(nowExp);
        setExpGauge();
        WriteLevelAndLimit();

        var fanfare = levelUpObject2.Require<Animator>();
        levelUpObject2.Active = levelupWindowObject.Active = true;
        fanfare.Speed = GlobalData.Get().gameSpeed;
        fanfare.SetTrigger("Restart");
        MyTween.Add(levelupWindowObject.Scaled(0, 1), Paced(0.2f)).Scale(Vector3.One);
        Pause(0.3f);
    }

    void RevealGains()
    {
        textList.Set(Text.NextLevel, unit.getParamLevel());
        var delay = 0f;
        foreach (var (stat, (_, label), gain) in Stats.Zip(statTexts, gains))
        {
            var icon = GainIcon(stat);
            label.setText("");
            icon.Active = gain > 0;
            if (gain <= 0)
                continue;
            icon.ScaleIn(delay: Paced(delay)).OnStart = () => Sfx.Play(SoundManager.SE_LEVELUP_ON);
            label.After(Paced(FirstGainDelay + delay), () => label.setText($"{gain}"));
            delay += GainInterval;
        }
        Pause(FirstGainDelay + delay);
    }

    void OpenSpeechFrame()
    {
        if (!messageWindowObject.Active)
        {
            messageWindowObject.Active = true;
            messageWindowObject.ScaleIn(Paced(0.3f));
        }
        Pause(0.3f);
    }

    // The unit speaks only at the first level-up of a showing.
    void SayLevelUpLine()
    {
        if (messageObject.IsAlive())
        {
            Pause(0.5f);
            return;
        }
        messageObject = MessageObject.CreateObject(Node, unit.getLevelupMessage(), 0, SpeechY);
        messageObject.setWidth(540);
        Pause(1.5f);
    }

    /// <param name="Y">The top of the row's labels.</param>
    /// <param name="RecordedGain">Null for a figure that follows from the others; its gain is the difference.</param>
    sealed record Stat(
        string Caption,
        float Y,
        string Icon,
        Func<UnitObject, int> Value,
        Func<UnitObject, int>? RecordedGain = null
    );
}
