/*
 * Shows one weapon with its uses, figures, skills and repair cost, and reports a tap on it.
 * CreateObject places the row and calls Init, which must come before any SetData because it finds
 * the sprites and makes the labels. SetData first undoes what the last entry left behind, then
 * either empties and hides the row or passes the entry to Fill. NeedsRepair decides both the look,
 * blinking or dimmed, and which listener method a tap reaches.
 */
namespace Vestra.Game;

/// <summary>
/// The repair list's earlier row, which a scene may still hold: a weapon by its record alone, with its four skills
/// named, taps only and no drag. Its labels hang directly under the widget root.
/// </summary>
public sealed partial class WeaponClaftRepairListContainer : Component
{
    public const string TemplatePath = "Prefabs/SceneWeaponClaft/WeaponClaftRepairListContainer";

    public const int ICON_SIZE = 80;
    public const float BASE_POS_Y = 190;
    public const float OFFSET_POS_Y = 110;

    const string NoSkill = "なし";
    static readonly Color NoRepairTint = new(0.4f, 0.4f, 0.4f);
    static readonly Color MessageYellow = new(1, 1, 0);

    /// <summary>What a list would hear of the row.</summary>
    public interface EventListner
    {
        /// <summary>
        /// Called for a tap on a weapon that has lost uses.
        /// </summary>
        void OnEventSelectContainer(WeaponClaftRepairData.Data weaponData);

        /// <summary>
        /// Called when there is nothing to refill, as with a full weapon or one without a use
        /// limit.
        /// </summary>
        void OnEventWeaponDetailOpen(WeaponClaftRepairData.Data weaponData);
    }

    public LabelTable dicText = new();
    /// <summary>
    /// Null while the row is empty; a tap then does nothing.
    /// </summary>
    public WeaponClaftRepairData.Data? weaponData;
    public SpriteView windowObject = null!;
    public SpriteView iconSp = null!;
    public SpriteView iconFrameSp = null!;
    public EventListner listner = null!;

    /// <summary>
    /// The running blink, kept because it loops until stopped; null when the message is still.
    /// </summary>
    GameTask? blink;

    public TouchBox collider => windowObject.Node.Require<TouchBox>();

    public static WeaponClaftRepairListContainer CreateObject(
        EventListner listner,
        Node parent,
        WeaponClaftRepairData.Data? data,
        int i
    )
    {
        // Rows go downwards from BASE_POS_Y: index 2 lands at 190 - 220 = -30.
        var row = Templates.Create<WeaponClaftRepairListContainer>(
            TemplatePath,
            parent,
            new(0, BASE_POS_Y - OFFSET_POS_Y * i, -1)
        );
        row.Init(listner, data);
        return row;
    }

    public void Init(EventListner listner, WeaponClaftRepairData.Data? data)
    {
        this.listner = listner;
        windowObject = Node.Child<SpriteView>("window");
        iconSp = Node.Child<SpriteView>("IconSp");
        iconFrameSp = Node.Child<SpriteView>("IconFrameSp");
        MyEventListener.Get(windowObject.Node).onUp = OnSelect;
        // Emptied first, so a repeated Init does not add to the labels of the one before.
        dicText.Clear();
        // Read once here; moving the row later does not update this origin.
        dicText.Origin = new(Node.WorldPosition.X, Node.WorldPosition.Y);
        dicText.AddRange(Slots);
        dicText[TextIndex.REPAIR_MSG].setFontColor(MessageYellow);
        SetData(data);
    }

    public void SetData(WeaponClaftRepairData.Data? data)
    {
        weaponData = data;
        // The last entry may still be blinking, and Fill starts a new blink without looking for an
        // old one.
        StopBlink();
        // Takes back the dimming that Fill gives a weapon with nothing to repair.
        windowObject.Color = Color.White;
        if (data == null)
        {
            (iconSp.Sprite, iconFrameSp.Sprite) = (null, null);
            collider.Enabled = false;
            // This wipes the fixed captions too, which is why Fill writes them again.
            foreach (var label in dicText)
                label.setText("");
            SetVisible(false);
            return;
        }
        SetVisible(true);
        collider.Enabled = true;
        Fill(data);
    }

    /// <summary>
    /// Shows the stored entry afresh, for use after its uses have changed.
    /// </summary>
    public void SetRefresh() => SetData(weaponData);

    public void Final()
    {
        // The labels are not children of Node, so destroying it alone would not take them along.
        dicText.Clear();
        Node.Destroy();
    }

    /// <summary>Only the record's uses count here, not those an added skill gives.</summary>
    public static bool NeedsRepair(WeaponClaftRepairData.Data entry) =>
        WeaponMasterData.Get(entry.weaponId).maxUseCounter is var max && max > 0 && entry.usedNum < max;

    /// <summary>
    /// Labels outside Node do not follow its active state and are switched separately.
    /// </summary>
    void SetVisible(bool visible)
    {
        Node.Active = visible;
        dicText.SetActive(visible);
    }

    void OnSelect(Node _)
    {
        if (weaponData is not { } entry)
            return;
        if (NeedsRepair(entry))
            listner.OnEventSelectContainer(entry);
        else
            listner.OnEventWeaponDetailOpen(entry);
    }

    void Fill(WeaponClaftRepairData.Data entry)
    {
        var record = WeaponMasterData.Get(entry.weaponId);
        iconSp.Sprite = WeaponMasterData.GetIconSprite(record.weaponType, record.imageId);
        // The scale is worked out from the sprite, so the sprite has to be set first.
        iconSp.Node.Scaled(Util.getTargetSizeSpriteScale(iconSp.Sprite, ICON_SIZE));
        iconFrameSp.Sprite = WeaponMasterData.GetIconFrameSprite(record.rare);
        iconFrameSp.Node.Scaled(Util.getTargetSizeSpriteScale(iconFrameSp.Sprite, ICON_SIZE));
        foreach (var slot in Slots.Where(slot => slot.Text != ""))
            dicText.Set(slot.Index!, slot.Text);

        var max = record.maxUseCounter;
        dicText.Set(TextIndex.NAME, record.name);
        dicText.Set(TextIndex.RARE_VALUE, ItemMasterData.getSkillString(record, null));
        // Despite its name, usedNum is the number of uses left: 12/30 means 18 are spent. A
        // maximum below 1 stands for no limit.
        dicText.Set(TextIndex.USE_VALUE, max < 1 ? "∞" : $"{entry.usedNum}/{max}");
        dicText.Set(TextIndex.ATK_VALUE, record.attack);
        dicText.Set(TextIndex.CTR_VALUE, record.spHit);
        dicText.Set(TextIndex.HIT_VALUE, record.hitAttack);
        dicText.Set(TextIndex.RNG_VALUE, WeaponMasterData.getRangeText(record));
        int[] skills = [record.skillId_1, record.skillId_2, record.skillId_3, record.skillId_4];
        // Value keys lie two apart, so i = 2 writes SKILL_3_VALUE. An id of -1 is an empty slot
        // and must not reach the skill lookup.
        foreach (var (i, skillId) in skills.Index())
            dicText.Set(TextIndex.SKILL_1_VALUE + 2 * i, skillId == -1 ? NoSkill : SkillMasterData.Get(skillId).name);
        // The price is per missing use: at 10 silver each, 12 left of 30 costs 10 * 18 = 180, and
        // a full weapon reads 0.
        dicText.Set(TextIndex.PAY_VALUE, $"銀貨 {record.repair * (max - entry.usedNum)}枚");

        var message = dicText[TextIndex.REPAIR_MSG];
        if (NeedsRepair(entry))
        {
            message.setText(WeaponClaftRepairListContainer2.REPAIR_TEXT);
            blink = StartTask(WeaponClaftRepairListContainer2.Blink(message));
            return;
        }
        windowObject.Color = NoRepairTint;
        // The row may have shown the repair text for its previous entry.
        message.setText("");
    }

    void StopBlink()
    {
        blink?.Stop();
        blink = null;
        if (dicText.Find(TextIndex.REPAIR_MSG) is { } message)
        {
            // The fade runs on the label apart from the task, so stopping the task does not end
            // it. It is cleared before the alpha is reset, or it would go on changing the alpha.
            message.Node.Get<MyTween>()?.Clear();
            message.setAlpha(1);
        }
    }
}
