namespace Vestra.Game;

/// <summary>
/// Texts that several windows show with one meaning. The same characters can mean two things (the command 攻撃 and the
/// stat 攻撃), and each meaning has its own name, so that changing one never changes the other. A text that one window
/// shows stays in that window, and a text inside a longer message stays in its message.
/// </summary>
public static class Captions
{
    // A unit's stats, and a weapon's or a cell's, as captions beside their numbers.
    public const string Hp = "HP";
    public const string Power = "力";
    public const string Magic = "魔力";
    public const string Technique = "技";
    public const string Speed = "速さ";
    public const string Luck = "幸運";
    public const string Defense = "守備";
    public const string MagicDefense = "魔防";
    public const string Charm = "魅力";
    public const string Move = "移動";
    public const string Attack = "攻撃";
    public const string HealPower = "回復";
    public const string Hit = "命中";
    public const string Critical = "会心";
    public const string Avoid = "回避";
    public const string Range = "範囲";
    public const string Uses = "使用回数";

    // What a forecast gives for one blow against that foe, which the unit's own attack and hit are not.
    public const string Damage = "ダメージ";
    public const string HitRate = "命中率";

    /// <summary>As the lists of the shops, the books and the workshop caption the stars.</summary>
    public const string Rarity = "レアリティ";
    public const string Remaining = "残り";
    public const string Skill = "スキル";
    public const string Material = "素材";
    public const string HeldItems = "持ち物";
    public const string WeaponLevelUnknown = "武器Lv？";
    public const string Wins = "勝";
    public const string Losses = "敗";

    // A unit's commands on the battle map.
    public const string AttackCommand = "攻撃";
    public const string HealCommand = "回復";
    public const string CounterCommand = "反撃";
    public const string TreatCommand = "治療";
    public const string TalkCommand = "話す";
    public const string CallCommand = "呼びかける";
    public const string TreasureChest = "宝箱";
    public const string ActionOrder = "行動順";
    public const string Exchange = "交換";
    public const string Wait = "待機";
    public const string OneLaterCommand = "ひとつ後へ";
    public const string ToLastCommand = "最後尾へ";
    public const string BuyGoldCommand = "金塊購入";

    // A stage and its record.
    public const string ApCost = "消費AP";
    public const string UnlockCondition = "開放条件";
    public const string VictoryCondition = "勝利条件";
    public const string DropItems = "出現アイテム";
    public const string ThisRecord = "今回の記録";
    public const string Depart = "出発";
    public const string Sortie = "出撃";
    public const string GoOn = "先へ進む";

    // Buttons and titles of the menus.
    public const string Back = "戻る";
    public const string Yes = "はい";
    public const string No = "いいえ";
    public const string Decide = "決定";
    public const string Cancel = "キャンセル";
    public const string Close = "閉じる";
    public const string Settings = "設定";
    public const string Options = "オプション";
    public const string Sort = "並べ替え";
    public const string Storage = "倉庫";
    public const string Name = "名前";
    public const string None = "なし";
    public const string TapToEnter = "タップして入力";
    public const string Trash = "ゴミ箱";
    public const string Other = "その他";
    public const string HelpAndTerms = "ヘルプ・規約";
    public const string TellFriends = "友だちに伝える";
    public const string CustomerCode = "お客様コード";

    // Settings, in the battle's options and the hub's.
    public const string SoundEffects = "効果音";
    public const string Vibration = "振動";
    public const string BattleAnimation = "戦闘アニメ";

    /// <summary>The game speed, one switch under one name wherever it is set, as the first stage's hint names it.</summary>
    public const string HighSpeed = "高速モード";
}
