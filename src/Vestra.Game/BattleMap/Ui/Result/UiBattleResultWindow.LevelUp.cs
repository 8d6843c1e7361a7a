namespace Vestra.Game;

// The stats, and how a level-up shows what they gained.
public sealed partial class UiBattleResultWindow
{
    const float FirstGainDelay = 0.1f;
    const float GainInterval = 0.15f;
    const float GainPopTime = 0.3f;

    /// <summary>The left panel's rows, top down; <see cref="SetLevelupParamTexts"/> writes their gains in this order.</summary>
    static readonly Stat[] Stats =
    [
        new(Captions.Hp, 354, "status/addIcon_0", w => ref w.textParamHpMax, u => u.getParamHpMax()),
        new(Captions.Power, 308, "status/addIcon_1", w => ref w.textParamPower, u => u.getParamBasePower()),
        new(Captions.Magic, 271, "status/addIcon_2", w => ref w.textParamMagic, u => u.getParamBaseMagic()),
        new(Captions.Technique, 234, "status/addIcon_3", w => ref w.textParamTechnique, u => u.getParamBaseTechnique()),
        new(Captions.Speed, 197, "status/addIcon_4", w => ref w.textParamSpeed, u => u.getParamBaseSpeed()),
        new(Captions.Luck, 160, "status/addIcon_5", w => ref w.textParamLuck, u => u.getParamBaseLuck()),
        new(Captions.Defense, 123, "status/addIcon_6", w => ref w.textParamDefence, u => u.getParamBaseDefense()),
        new(
            Captions.MagicDefense,
            86,
            "status/addIcon_7",
            w => ref w.textParamMagicDefence,
            u => u.getParamBaseMagicDefense()
        ),
        new(Captions.Charm, 49, "status/addIcon_8", w => ref w.textParamCharm, u => u.getParamBaseCharm()),
        new(
            Captions.Attack,
            -96,
            "battleStatus/addIcon_1",
            w => ref w.textParamAttack,
            u => u.getParamAttackPowerBoth(null)
        ),
        new(Captions.Hit, -133, "battleStatus/addIcon_2", w => ref w.textParamHit, u => u.getParamHitPower()),
        new(
            Captions.Critical,
            -170,
            "battleStatus/addIcon_3",
            w => ref w.textParamCritical,
            u => u.getParamCriticalHit()
        ),
        new(Captions.Avoid, -207, "battleStatus/addIcon_4", w => ref w.textParamAvoid, u => u.getParamAvoidPower()),
    ];

    NGUILabel? textLevel;
    NGUILabel? textParamHpMax,
        textParamPower,
        textParamMagic,
        textParamTechnique,
        textParamSpeed,
        textParamLuck,
        textParamDefence,
        textParamMagicDefence,
        textParamCharm,
        textParamMove,
        textParamAttack,
        textParamHit,
        textParamCritical,
        textParamAvoid;

    /// <summary>The gains of a level-up; each is made when its stat first gains.</summary>
    NGUILabel? textAddParamHpMax,
        textAddParamPower,
        textAddParamMagic,
        textAddParamTechnique,
        textAddParamSpeed,
        textAddParamLuck,
        textAddParamDefence,
        textAddParamMagicDefence,
        textAddParamCharm,
        textAddParamAttack,
        textAddParamHit,
        textAddParamCritical,
        textAddParamAvoid;
    NGUILabel? textLevelUpNextLevel;

    /// <summary>"Lv", and the level with its limit, on the right panel.</summary>
    NGUILabel? textBaseLevelValue;

    /// <summary>The experience figures under the gauge.</summary>
    NGUILabel? expText;

    /// <summary>The figures that follow from the others, before the level-up, and what it added to them.</summary>
    int paramAttack,
        paramHit,
        paramCritical,
        paramAvoid;
    int addParamAttack,
        addParamHit,
        addParamCritical,
        addParamAvoid;

    delegate ref NGUILabel? LabelField(UiBattleResultWindow window);

    void CreateStatTexts()
    {
        foreach (var stat in Stats)
            stat.Text(this) = textList.Add(new(null, ValueX, stat.Y, 26, Anchor.Center, Width: 60));
        textParamMove = textList.Add(new(null, ValueX, MoveY, 26, Anchor.Center, Width: 60));
        WriteStats();
    }

    void WriteStats()
    {
        textLevel!.setText($"{unit.getParamLevel()}");
        textParamMove!.setText($"{unit.getParamBaseMove()}");
        foreach (var stat in Stats)
            stat.Text(this)!.setText($"{stat.Value(unit)}");
    }

    void NoteBattleStats() =>
        (paramAttack, paramHit, paramCritical, paramAvoid) = (
            unit.getParamAttackPowerBoth(null),
            unit.getParamHitPower(),
            unit.getParamCriticalHit(),
            unit.getParamAvoidPower()
        );

    /// <summary>Drops the label fields after their labels have been destroyed, so that the next showing makes them anew.</summary>
    void ForgetTexts()
    {
        foreach (var stat in Stats)
            stat.Text(this) = null;
        textAddParamHpMax = textAddParamPower = textAddParamMagic = textAddParamTechnique = textAddParamSpeed = null;
        textAddParamLuck = textAddParamDefence = textAddParamMagicDefence = textAddParamCharm = null;
        textAddParamAttack = textAddParamHit = textAddParamCritical = textAddParamAvoid = null;
        textLevel = textParamMove = textLevelUpNextLevel = textBaseLevelValue = expText = null;
    }

    // The stats keep their values from before the level-up, with the gains beside them.
    void EnterLevelUp()
    {
        Sound?.playJingle(SoundManager.JINGLE_LEVELUP, true);
        NoteBattleStats();
        WriteStats();
        textLevelUpNextLevel!.Node.Active = false;

        unit.unitLevelUp();
        unit.setParamExp(nowExp = 0);
        (addParamAttack, addParamHit, addParamCritical, addParamAvoid) = (
            unit.getParamAttackPowerBoth(null) - paramAttack,
            unit.getParamHitPower() - paramHit,
            unit.getParamCriticalHit() - paramCritical,
            unit.getParamAvoidPower() - paramAvoid
        );

        skillLearning = 0;
        setExp();
        WriteExp(nowExp);
        setExpGauge();

        var fanfare = levelUpObject2.Require<Animator>();
        fanfare.Speed = GlobalData.Get().gameSpeed;
        levelUpObject2.Active = true;
        fanfare.SetTrigger("Restart");
        WriteLevelAndLimit();
        levelupWindowObject.Active = true;
        MyTween.Add(levelupWindowObject.Scaled(0, 1), Paced(0.2f)).Scale(Vector3.One);
        levelUpCounter++;
        Pause(0.3f);
    }

    void ShowNextLevel()
    {
        textLevelUpNextLevel!.setText($"{unit.getParamLevel()}");
        textLevelUpNextLevel.Node.Active = true;
    }

    /// <summary>Pops the gains in one after the other, and answers how long that takes.</summary>
    float RevealGains()
    {
        var shown = 0;
        foreach (var (label, icon, slot) in SetLevelupParamTexts().Zip(levleUpParamWaitObjectList, gainSlots))
        {
            // A stat that did not grow leaves its row bare rather than an empty slot beside it.
            icon.Active = slot.Active = label != null;
            if (label == null)
                continue;
            var delay = Paced(GainInterval * shown);
            icon.ScaleIn(GainPopTime, delay).OnStart = () => Sfx.Play(SoundManager.SE_LEVELUP_ON);
            label.Node.Active = false;
            // The window runs the task: a hidden label runs none of its own.
            After(Paced(FirstGainDelay) + delay, () => label.IfAlive()?.Node.Active = true);
            shown++;
        }
        return Paced(FirstGainDelay + GainInterval * shown);
    }

    NGUILabel?[] SetLevelupParamTexts() =>
        [
            setLevelupParamTextHp(),
            setLevelupParamTextPower(),
            setLevelupParamTextMagic(),
            setLevelupParamTextTechnique(),
            setLevelupParamTextSpeed(),
            setLevelupParamTextLuck(),
            setLevelupParamTextDefense(),
            setLevelupParamTextMagicDefense(),
            setLevelupParamTextCharm(),
            setLevelupParamTextAttack(),
            setLevelupParamTextHit(),
            setLevelupParamTextCritical(),
            setLevelupParamTextAvoid(),
        ];

    NGUILabel? setLevelupParamTextHp() => SetGain(ref textAddParamHpMax, 351, unit.getLevelupParamHpMax());

    NGUILabel? setLevelupParamTextPower() => SetGain(ref textAddParamPower, 309, unit.getLevelupParamPower());

    NGUILabel? setLevelupParamTextMagic() => SetGain(ref textAddParamMagic, 272, unit.getLevelupParamMagic());

    NGUILabel? setLevelupParamTextTechnique() =>
        SetGain(ref textAddParamTechnique, 235, unit.getLevelupParamTechnique());

    NGUILabel? setLevelupParamTextSpeed() => SetGain(ref textAddParamSpeed, 198, unit.getLevelupParamSpeed());

    NGUILabel? setLevelupParamTextLuck() => SetGain(ref textAddParamLuck, 161, unit.getLevelupParamLuck());

    NGUILabel? setLevelupParamTextDefense() => SetGain(ref textAddParamDefence, 124, unit.getLevelupParamDefense());

    NGUILabel? setLevelupParamTextMagicDefense() =>
        SetGain(ref textAddParamMagicDefence, 87, unit.getLevelupParamMagicDefense());

    NGUILabel? setLevelupParamTextCharm() => SetGain(ref textAddParamCharm, 50, unit.getLevelupParamCharm());

    NGUILabel? setLevelupParamTextAttack() => SetGain(ref textAddParamAttack, -97, addParamAttack);

    NGUILabel? setLevelupParamTextHit() => SetGain(ref textAddParamHit, -135, addParamHit);

    NGUILabel? setLevelupParamTextCritical() => SetGain(ref textAddParamCritical, -173, addParamCritical);

    NGUILabel? setLevelupParamTextAvoid() => SetGain(ref textAddParamAvoid, -211, addParamAvoid);

    /// <summary>Writes a gain, making its label on first use; no gain empties the label. Answers the label of a gain.</summary>
    NGUILabel? SetGain(ref NGUILabel? label, float y, int gain)
    {
        if (gain <= 0)
        {
            label?.setText("");
            return null;
        }
        label ??= textList.Add(new(null, GainX, y, 22, Anchor.Center, Width: 60));
        label.setText($"{gain}");
        return label;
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

    /// <param name="Y">The top of the row's value.</param>
    /// <param name="Icon">The gain icon, below the left panel.</param>
    /// <param name="Text">The field of the row's value label.</param>
    sealed record Stat(string Caption, float Y, string Icon, LabelField Text, Func<UnitObject, int> Value);
}
