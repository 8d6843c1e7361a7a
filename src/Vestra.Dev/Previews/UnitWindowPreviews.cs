/*
 * Shows the windows about a unit and its belongings: status, hand, storage, discard and weapon
 * details, often filled to their limits to test the layout. The data comes from the sample set,
 * which Field, Forged or the preview itself loads. Strained builds the overloaded unit that many
 * of the previews use, with the dimmed map behind it. Unit turns a record into a battle unit, and
 * OpenStatus and HandWindow spawn the two main windows. Previews that go deeper into a window wait
 * and then tap at fixed positions, so moving a button in the layout breaks them.
 */
namespace Vestra.Dev;

static class UnitWindowPreviews
{
    const string Status = nameof(UiUnitDetailInfoWindow);
    const string Hand = nameof(UiUnitHandItemWindow);
    const int Fencer = 3;
    const int Dragon = 206;

    /// <summary>As long as the longest short name of the unit table.</summary>
    const string LongestShortName = "ウィッチメディック";

    static Node Root => SampleData.Root;

    [Preview(Status)]
    static void Veteran(GameHost _) => OpenStatus(Strained());

    [Preview(Status + "#enemy")]
    internal static void Enemy(GameHost _)
    {
        Field();
        // Unit marks what it makes as a fellow, so the enemy attribute and the cleared flag have
        // to be set after it.
        var dragon = Unit(SampleData.Unit(Dragon, 20));
        dragon.InitAttribute(UnitObject.ATTRIBUTE_ENEMY);
        dragon.fellowFlag = false;
        OpenStatus(dragon);
    }

    /// <summary>
    /// The same window and unit as Veteran; the difference is Debug = true.
    /// </summary>
    [Preview(Status + "#debug", Debug = true)]
    internal static void DebugTools(GameHost _) => OpenStatus(Strained());

    [Preview(Status + "#equip")]
    internal static void Equip(GameHost host)
    {
        Veteran(host);
        host.Wait(0.5f);
        // A fixed position in the status window that Veteran opened.
        host.Tap(160, -114);
    }

    [Preview(Hand + "#use")]
    internal static void Use(GameHost host)
    {
        var unit = Strained();
        HandWindow().open(unit);
        host.Wait(1);
        host.Tap(162, -100);
        host.Wait(1);
    }

    [Preview(Hand + "#exchange")]
    internal static void Exchange(GameHost _)
    {
        var unit = Strained();
        HandWindow().open(unit, Unit(SampleData.Unit(Dragon, 12)));
    }

    // The longest short names, level and values of three digits, and both hands full of the longest names.
    [Preview(Hand + "#crowded")]
    internal static void Crowded(GameHost _)
    {
        // The tuple is evaluated from left to right, so Strained loads the sample data before the
        // partner's record is taken from it.
        var (unit, partner) = (Strained(), Unit(SampleData.Veteran()));
        unit.setParamName(LongestShortName, 0);
        partner.setParamName(LongestShortName, 0);
        (partner.getUnitData().level, partner.hpNow) = (99, partner.getParamHpMax());
        HandWindow().open(unit, partner);
    }

    [Preview(Hand + "#storage")]
    internal static void Storage(GameHost _)
    {
        // No strained unit is made here, so the map and the sample data have to be brought in
        // directly.
        Field();
        HandWindow().openStorage(Unit(SampleData.Unit(Fencer, 8)));
    }

    [Preview(Hand + "#hand-over")]
    internal static void HandOver(GameHost _)
    {
        var (unit, window) = (Strained(), HandWindow());
        // The items to send are put in before openHandOver, which opens the window with them.
        window.sendItemWindow.itemData.AddRange(SampleData.Storage.Take(2));
        window.openHandOver(unit);
    }

    [Preview(Hand + "#garbage")]
    internal static void Garbage(GameHost host)
    {
        Field();
        HandWindow().openStorageGarbage();
        host.Wait(1);
        host.Tap(164, -100);
        host.Tap(-164, -100);
    }

    // A unit's discard, with an item on its way to the garbage and the popup of another.
    [Preview(Hand + "#garbage-unit")]
    internal static void GarbageUnit(GameHost host)
    {
        HandWindow().openGarbage(Strained());
        host.Wait(1);
        host.Tap(162, -157);
        host.Tap(-164, -100);
        host.Wait(1);
        host.Tap(162, -100);
    }

    [Preview(WeaponDetailWindow.TemplatePath)]
    internal static void Weapon(GameHost _) => Forged().SetStart();

    [Preview(WeaponDetailWindow.TemplatePath + "#message")]
    internal static void WeaponWithMessage(GameHost _)
    {
        var popup = Forged();
        // Fits between Forged and SetStart, since Forged returns the popup unstarted.
        popup.AddMessage("この武器は鍛冶屋で強化できます。\n強化には素材と銀貨が必要です。", Palette.Warning, 500, 64);
        popup.SetStart();
    }

    // Every slot filled with the longest names, three-digit values and the buttons below.
    [Preview(WeaponDetailWindow.TemplatePath + "#crowded")]
    internal static void WeaponCrowded(GameHost _)
    {
        SampleData.Load();
        // The with expression makes a changed copy, so the weapon in the sample data keeps its
        // values.
        var weapon = SampleData.LongestWeapon with
        {
            attack = 150,
            hitAttack = 100,
            spHit = 100,
            maxUseCounter = 150,
            rangeMin = 1,
            rangeMax = 10,
            skillId_1 = SampleData.LongestSkill.id,
            skillId_2 = SampleData.LongestSkill.id,
            addSkillSlot = 2,
        };
        // 120 uses left against the copy's maximum of 150, so both numbers have three digits.
        var item = ItemData.CreateData(DefineData.ITEM_TYPE_WEAPON, weapon.id, 120, null);
        // Two added skills fill both of the weapon's added slots, next to its own two.
        item.addSkillData(new() { id = SampleData.LongestSkill.id, param = SampleData.LongestSkill.param });
        item.addSkillData(new() { id = SampleData.LongestSkill.id, param = SampleData.LongestSkill.param });
        item.addDurabilitySkillValue = 30;
        var popup = WeaponDetailWindow.CreateObject(true, false);
        popup.SetData(item);
        // The item was created from the weapon's id alone and knows nothing of the changed copy,
        // so the copy is passed in a second call. That call has to come last, or the table's
        // values would show.
        popup.SetData(weapon, item.number);
        popup.AddExecButton("装備する", () => { }, -1);
        popup.SetStart();
    }

    [Preview(WeaponNonGotWindow.TemplatePath)]
    internal static void Unobtained(GameHost _)
    {
        SampleData.Load();
        var popup = WeaponNonGotWindow.CreateObject(true, false);
        popup.SetData(SampleData.LongestWeapon, -1);
        popup.SetStart();
    }

    [Preview(DebugSkillLearningWindow.TemplatePath)]
    internal static void Relearning(GameHost _)
    {
        SampleData.Load();
        var record = SampleData.Unit(Fencer, 30);
        // Done on the record before the unit is made from it.
        Promote(record);
        DebugSkillLearningWindow.CreateObject(Unit(record));
    }

    /// <summary>
    /// Loads the sample data and returns a popup on a forged weapon, not yet started, so that a
    /// caller can still add to it before SetStart.
    /// </summary>
    static WeaponDetailWindow Forged()
    {
        SampleData.Load();
        // Wants one skill of its own, an empty second place and two added slots. Tuples compare
        // item by item and true ranks above false, so a weapon with an effect and a name of 5
        // letters beats one without an effect and a name of 9. The table must hold at least one
        // match.
        var weapon = WeaponMasterData
            .GetList()
            .Where(each => each is { skillId_1: > 0, skillId_2: 0, addSkillSlot: 2 })
            .MaxBy(each => (each.effectId > 0, each.name.Length));
        var item = ItemData.CreateUnused(DefineData.ITEM_TYPE_WEAPON, weapon.id);
        // Fills one of the two added slots and leaves the other empty.
        item.addSkillData(new() { id = SampleData.LongestSkill.id, param = SampleData.LongestSkill.param });
        var popup = WeaponDetailWindow.CreateObject(true, false);
        popup.SetData(item);
        popup.setSkillNew(1);
        return popup;
    }

    /// <summary>The first map, dimmed as behind an open window.</summary>
    static void Field()
    {
        // Loads the sample data as well as drawing the map, so it belongs before any record is
        // taken.
        SampleData.Load();
        FieldPreviews.Meadow();
        new Node("field", Kit.Sprites.Dimmer("fade").Sorted(SortingLayer.MapWeather)).Spawn();
    }

    /// <summary>
    /// Moves the record to the first higher class of its present one. The history is written first,
    /// because SetClassData replaces the class that it has to remember. A class without a higher
    /// one has no entry 0 and fails here.
    /// </summary>
    static void Promote(UnitData record)
    {
        record.addClassChangeHistory(record.level, record.classId);
        record.SetClassData(ClassChangeMasterData.Instance.GetHighClassList(record.classId)[0].highClassId);
    }

    static UnitObject Unit(UnitData record)
    {
        var unit = UnitObject.CreateObjectSimple(Root, record);
        unit.fellowFlag = true;
        return unit;
    }

    /// <summary>Long names, three-digit values, bonuses both ways, five skills and every abnormal state.</summary>
    static UnitObject Strained()
    {
        Field();
        var record = SampleData.Veteran();
        // The higher class comes from the fencer's line, not from the veteran's own class.
        var higher = ClassChangeMasterData.Instance.GetHighClassList(SampleData.Unit(Fencer).classId)[0];
        record.SetClassData(higher.highClassId);
        record.setEquipItem(0, DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 90);
        record.setEquipItem(2, DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, 0);
        (record.level, record.exp) = (28, 64);
        // Five skills, the longest name first, and a closing 0.
        record.skillLearningList = [SampleData.LongestSkill.id, 1, 2, 3, 4, 0];
        var unit = Unit(record);
        // Current health, bonuses and states belong to the battle unit and not to the record, so
        // they are set after Unit has made it.
        unit.hpNow = 720;
        (unit.addParamPower, unit.addParamSpeed, unit.addParamDefence, unit.addParamMove) = (60, -20, 5, -1);
        (unit.addParamAttack, unit.addParamHit, unit.addParamCritical) = (25, -10, 30);
        unit.sleepFlag = unit.poisonFlag = unit.darkFlag = unit.stanFlag = true;
        return unit;
    }

    static void OpenStatus(UnitObject unit)
    {
        var window = UiUnitDetailInfoWindow.Layout().Spawn(Root).Require<UiUnitDetailInfoWindow>();
        // The unit is handed over before open, so the window has something to show.
        window.setUnitObject(unit, false);
        window.open();
    }

    static UiUnitHandItemWindow HandWindow()
    {
        // Set before the window is spawned, so that the value is in place from its start.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE, 1);
        return UiUnitHandItemWindow.Layout().Spawn(Root).Require<UiUnitHandItemWindow>();
    }
}
