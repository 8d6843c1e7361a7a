namespace Vestra.Game;

public partial class UiActiveBattleIcon : Component;

public partial class MapChipObject : Component;

public partial class MapObject : Component;

public partial class MapEffectObject : Component;

public partial class MapUnitHpGauge : Component;

public partial class ActiveCursor : Component;

public partial class ParamIcon : Component;

public partial class LeaderMark : Component;
