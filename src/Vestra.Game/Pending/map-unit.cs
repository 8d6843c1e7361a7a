namespace Vestra.Game;

public partial class GameManager_2
{
    public partial class RebornEnemyData;
}

public partial class UiActiveBattleIcon : Component;

public partial class MapChipObject : Component;

public partial class MapObject : Component;

public partial class MapEffectObject : Component;

public partial class MapUnitHpGauge : Component;

public partial class ActiveCursor : Component;

public partial class ParamIcon : Component;

public partial class LeaderMark : Component;
