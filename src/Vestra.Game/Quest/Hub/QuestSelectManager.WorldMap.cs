using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The world map behind the plates: its picture, the camera over it, the traveller's figure that stands at the chosen
// chapter or stage, the magnifier and the ship, the queue of map moves and the free map view.
public sealed partial class QuestSelectManager
{
    const string MapPictureFolder = "Sprites/SceneBg/";
    const string MarkerFolder = "Sprites/WorldMap";
    const float MapCameraZ = -100;
    const float MarkerHeight = 35;

    /// <summary>The top of the map lets the camera 80 units further than the bottom, for the plates in front.</summary>
    const float MapTopRoom = 80;

    /// <summary>The arguments of one queued <see cref="SetMapPos"/>.</summary>
    public readonly record struct SetMapPosStackData(
        int questType,
        int chapterId,
        int sectionId,
        bool moveTweenFlg,
        bool unitMove,
        bool warp
    );

    /// <summary>Map moves still to run, one at a time; made on first use.</summary>
    public List<SetMapPosStackData>? setMapPosStackDataList;

    static QuestMainMasterData MainQuests => QuestMainMasterData.Instance;

    /// <summary>The picture, below the figures that stand on it.</summary>
    static Node WorldMapPicture() =>
        new Node("WorldMapSp").With(new SpriteView((Sprite?)null) { SortingOrder = -1000 });

    /// <summary>A point of the map picture (from its top left, y down) as a position on the map panel.</summary>
    public static Vector3 MapPointToLocal(float x, float y, float z = 0) =>
        new(x - BG_SPRITE_SIZE.X / 2, -(y - BG_SPRITE_SIZE.Y / 2), z);

    static Vector3 MapPointToLocal(Vector2 point) => MapPointToLocal(point.X, point.Y);

    /// <summary>The point of the map picture under a position on the map panel.</summary>
    public static Vector2 LocalToMapPoint(Vector3 local) =>
        new(local.X + BG_SPRITE_SIZE.X / 2, BG_SPRITE_SIZE.Y / 2 - local.Y);

    /// <summary>Where the player stands on the map picture: the walker's place, or the middle of the view.</summary>
    public Vector2 PlayersMapPoint() =>
        LocalToMapPoint(unitObject.IsAlive() ? unitObject!.Node.Position : mapCamera.Position);

    /// <summary>A window of that size on the map around a point, which keeps to the map at its edges.</summary>
    public static Sprite MapViewAround(Sprite map, Vector2 point, Vector2 size)
    {
        var x = Math.Clamp(point.X - size.X / 2, 0, Math.Max(0, map.Width - size.X));
        var y = Math.Clamp(point.Y - size.Y / 2, 0, Math.Max(0, map.Height - size.Y));
        return new Sprite(
            map.Name + "#view",
            map.Texture,
            new(map.Rect.X + x, map.Rect.Y + y, Math.Min(size.X, map.Width), Math.Min(size.Y, map.Height)),
            map.Density
        );
    }

    partial void LoadStartMapPicture(int mapNo)
    {
        Global.selectWorldMapNo = mapNo;
        var name = GetAssetBundleFileNameWorldMap(mapNo);
        worldMap.Sprite = instance.LoadResourceFromFileName<Sprite>(MapPictureFolder, name, ".png");
        if (worldMap.Sprite is { } picture)
            worldMapFadeObject.setSize((int)picture.Width, (int)picture.Height);
        loupeSp.Sprite = instance.LoadResource<Sprite>(MarkerFolder, "loupe", ".png");
        shipSp.Sprite = instance.LoadResource<Sprite>(MarkerFolder, "ship", ".png");
    }

    /// <summary>Clamps a camera position to the map, optionally after the usual offset that lifts it over the plates.</summary>
    public Vector3 LimitMapMove(Vector3 pos, bool adjustFlg)
    {
        var v = adjustFlg ? pos + MAP_CAMERA_ADJUST : pos;
        var h = (BG_SPRITE_SIZE.X - Global.screenWidth) / 2;
        var k = (BG_SPRITE_SIZE.Y - Global.screenHeight) / 2;
        var x =
            v.X < -h ? -h
            : v.X > h ? h
            : v.X;
        var y =
            v.Y < -k ? -k
            : v.Y > k + MapTopRoom ? k + MapTopRoom
            : v.Y;
        return new(x, y, v.Z);
    }

    /// <summary>The free map view's clamp: the camera stays over the picture, without the plates' offset.</summary>
    partial void LimitMapView(ref Vector3 position) => position = LimitMapMove(position, false);

    /// <summary>Map numbers 0 and 1 share one picture; any other change loads another.</summary>
    public static bool checkLoadMapImage(int nowMapNo, int nextMapNo) =>
        nowMapNo != nextMapNo && (nowMapNo > 1 || nextMapNo > 1);

    public IEnumerator LoadMapImage(int mapNo, bool fadeFlag)
    {
        if (fadeFlag)
            worldMapFadeObject.fadeIn();
        var name = GetAssetBundleFileNameWorldMap(mapNo);
        StartTask(instance.AssetBundleLoadFile(MapPictureFolder + name + ".png", LOADTYPE_QUEST));
        while (!instance.loadEndFlg)
            yield return null;
        while (fadeFlag && !worldMapFadeObject.checkFinish())
            yield return null;
        worldMap.Sprite = instance.LoadResourceFromFileName<Sprite>(MapPictureFolder, name, ".png");
        if (fadeFlag)
            worldMapFadeObject.fadeOut();
    }

    partial void StartSetMapPos(
        int questType,
        int chapterId,
        int sectionId,
        bool moveTweenFlg,
        bool unitMove,
        bool warp
    ) => StartTask(SetMapPos(questType, chapterId, sectionId, moveTweenFlg, unitMove, warp));

    /// <summary>Queues one map move; the queue runs its moves one after another.</summary>
    partial void SetMapPosStack(
        int questType,
        int chapterId,
        int sectionId,
        bool moveTweenFlg,
        bool unitMove,
        bool warp
    ) => (setMapPosStackDataList ??= []).Add(new(questType, chapterId, sectionId, moveTweenFlg, unitMove, warp));

    /// <summary>
    /// Moves the camera, and with <paramref name="unitMove"/> the figure, to a chapter or stage; a section id of -1 is
    /// the chapter's newest stage. A move asked for while another runs is dropped.
    /// </summary>
    public IEnumerator SetMapPos(
        int questType,
        int chapterId,
        int sectionId,
        bool moveTweenFlg,
        bool unitMove,
        bool warp
    )
    {
        if (mapPosMoveFlag || chapterId < 0)
            yield break;
        mapPosMoveFlag = true;
        var (p, mapNo, stage) = MapTarget(questType, chapterId, sectionId);
        var stageId = stage?.id ?? sectionId;
        if (moveTweenFlg)
        {
            loupeViewFlg = questType == GlobalData.QUEST_TYPE_MAIN && stage?.loupe_flag == 1;
            if (checkLoadMapImage(mapNo, Global.selectWorldMapNo))
            {
                yield return LoadMapImage(mapNo, true);
                Global.selectWorldMapNo = mapNo;
                if (unitMove)
                    PlaceUnit(p);
                mapPosMyTween?.Stop();
                mapPosMyTween = null;
                PlaceCamera(p);
            }
            else
            {
                if (unitMove)
                {
                    if (warp || questType == GlobalData.QUEST_TYPE_EVENT)
                    {
                        targetEventPos = p;
                        StartTask(EventMoveChara());
                    }
                    else if (unitObject.IsAlive())
                    {
                        unitObject!.setMovePositionAbsolutely(p.X, p.Y);
                        StartTask(UnitMoveLoupeAnime());
                    }
                }
                mapPosMyTween = MyTween.Add(mapCamera, 1, 0.2f).Move(LimitMapMove(p with { Z = MapCameraZ }, true));
                yield return WaitUnitMove();
            }
        }
        else
        {
            if (checkLoadMapImage(mapNo, Global.selectWorldMapNo))
            {
                yield return LoadMapImage(mapNo, false);
                Global.selectWorldMapNo = mapNo;
                PlaceUnit(p);
                setLoupe(questType, chapterId, stageId);
            }
            else if (unitMove)
            {
                PlaceUnit(p);
                setLoupe(questType, chapterId, stageId);
            }
            PlaceCamera(p);
        }
        unitObject = getDefaultMapUnitObject();
        if (unitObject.IsAlive())
            unitObject!.Node.Active = nowUnitMapId < 0 || nowUnitMapId == Global.selectWorldMapNo;
        mapPosMoveFlag = false;
    }

    /// <summary>Where a map move goes: a main stage or chapter of the table; anything else stands at the corner.</summary>
    (Vector3 Point, int MapNo, QuestMainMasterData.SectionData? Stage) MapTarget(
        int questType,
        int chapterId,
        int sectionId
    )
    {
        if (questType != GlobalData.QUEST_TYPE_MAIN)
            return (MapPointToLocal(0, 0), 0, null);
        var chapter = ShownMainChapter(chapterId);
        var stage = MainQuests.GetSectionData(sectionId) ?? chapter?.GetSectionList().LastOrDefault();
        var point = stage?.pos ?? chapter?.pos ?? Vector2.Zero;
        return (MapPointToLocal(point), chapter?.mapNo ?? 0, stage);
    }

    /// <summary>
    /// A main chapter with the stages that the player may see, so that its newest stage is the last of them; the
    /// table's own record also holds the stages still hidden.
    /// </summary>
    static QuestMainMasterData.ChapterData? ShownMainChapter(int chapterId) =>
        MainQuests.GetChapterList(true, true).Find(chapter => chapter.id == chapterId)
        ?? MainQuests.GetChapterData(chapterId);

    void PlaceUnit(Vector3 p)
    {
        if (unitObject.IsAlive())
            unitObject!.Node.Position = p;
    }

    void PlaceCamera(Vector3 p) => mapCamera.Position = LimitMapMove(p with { Z = MapCameraZ }, true);

    /// <summary>Starts the next queued map move once none runs; called at the end of every frame of the hub.</summary>
    void StepMapPosStack()
    {
        if (setMapPosStackDataList is not [var next, ..] || mapPosMoveFlag)
            return;
        setMapPosStackDataList.RemoveAt(0);
        StartTask(
            SetMapPos(next.questType, next.chapterId, next.sectionId, next.moveTweenFlg, next.unitMove, next.warp)
        );
    }

    protected override void LateStep() => StepMapPosStack();

    /// <summary>Places the figure at once, without moving the camera.</summary>
    partial void SetUnitPos(int questType, int chapterId, int sectionId)
    {
        var point = Vector2.Zero;
        var stageId = sectionId;
        if (questType == GlobalData.QUEST_TYPE_MAIN)
        {
            var chapter = ShownMainChapter(chapterId);
            var stage = MainQuests.GetSectionData(sectionId) ?? chapter?.GetSectionList().LastOrDefault();
            (point, stageId) = (stage?.pos ?? chapter?.pos ?? Vector2.Zero, stage?.id ?? sectionId);
        }
        else if (questType == GlobalData.QUEST_TYPE_EVENT)
        {
            var events = QuestEventMasterData.Instance;
            var chapter = events.GetChapterData(chapterId);
            var stage = events.GetSectionData(sectionId) ?? chapter?.GetSectionList().LastOrDefault();
            (point, stageId) = (stage?.pos ?? chapter?.pos ?? Vector2.Zero, stage?.id ?? sectionId);
        }
        PlaceUnit(MapPointToLocal(point));
        setLoupe(questType, 0, stageId);
    }

    /// <summary>Shows the magnifier exactly when the main stage asks for it.</summary>
    public void setLoupe(int questType, int chapterId, int sectionId)
    {
        loupeViewFlg = questType == GlobalData.QUEST_TYPE_MAIN && MainQuests.GetSectionData(sectionId)?.loupe_flag == 1;
        loupeSp.Node.Active = loupeViewFlg;
    }

    partial void ShowMapUnit()
    {
        if (unitObject.IsAlive())
            unitObject!.Node.Active = true;
        else
            unitObject = getDefaultMapUnitObject();
    }

    /// <summary>Anne travels alone, except in the chapter after the eleventh, when Edward goes ahead of her.</summary>
    public UnitObject? getDefaultMapUnitObject()
    {
        var progress = QuestPlayData.Get;
        var edwardLeads =
            progress.GetMainChapter(DefaultUnitSwitchChapter).clearFlg
            && !progress.GetMainSection(DefaultUnitSwitchStage).clearFlg;
        return getMapUnitObject(edwardLeads ? EdwardUnitId : AnneUnitId);
    }

    const int AnneUnitId = 0;
    const int EdwardUnitId = 3;
    const int DefaultUnitSwitchChapter = 11;
    const int DefaultUnitSwitchStage = 1203;
    const int MapWalkSpeed = 50;

    /// <summary>The figure of a unit, made on first use from the player's record, or from the table's.</summary>
    public UnitObject getMapUnitObject(int unitId)
    {
        if (unitList.TryGetValue(unitId, out var made) && made.IsAlive())
            return made;
        var data = User.getUnitData(unitId) ?? TableUnit(unitId);
        var unit = UnitObject.CreateObject(panelMap.Child("UnitObj"), data, UnitObject.ATTRIBUTE_ALLY, 0);
        unit.setHpGaugeDraw(false);
        unit.setLayer_2(RenderLayer.Map);
        unit.setSortingLayer(SortingLayer.Default);
        unit.setMoveSpeed_2(MapWalkSpeed);
        unitList[unitId] = unit;
        if (unitId == AnneUnitId)
        {
            // The magnifier and the ship travel with Anne.
            foreach (var marker in new[] { loupeSp.Node, shipSp.Node })
            {
                marker.SetParent(unit.Node);
                marker.Position = new(0, MarkerHeight, 0);
            }
        }
        return unit;
    }

    static UnitData TableUnit(int unitId)
    {
        var data = new UnitData();
        data.createUnitData(unitId);
        return data;
    }

    /// <summary>Ends once the figure stands still.</summary>
    public IEnumerator WaitUnitMove()
    {
        while (unitObject.IsAlive() && !unitObject!.checkWait())
            yield return null;
    }

    /// <summary>The magnifier follows the walk: it goes at once when the new stage has none, and comes on arrival.</summary>
    public IEnumerator UnitMoveLoupeAnime()
    {
        var marker = loupeSp.Node;
        if (marker.Active && !loupeViewFlg)
        {
            MyTween.Add(marker, 0.3f).Scale(Vector3.Zero);
            yield return Wait.Seconds(0.3f);
            marker.Active = false;
            marker.Scale = Vector3.One;
        }
        else if (!marker.Active && loupeViewFlg)
        {
            while (unitObject.IsAlive() && !unitObject!.checkWalkFinish())
                yield return null;
            PopIn(marker, 0.3f);
        }
    }

    /// <summary>The figure shrinks and fades, and comes back at <see cref="targetEventPos"/>.</summary>
    public IEnumerator EventMoveChara()
    {
        if (eventAnimeState == EventAnimeLeaving || !unitObject.IsAlive())
            yield break;
        var unit = unitObject!;
        if (eventAnimeState == EventAnimeArrived)
        {
            unit.Node.Position = targetEventPos;
            yield break;
        }
        eventAnimeState = EventAnimeLeaving;
        MyTween.Add(unit.Node, 0.5f).Scale(Vector3.One * 0.25f);
        unit.fadeOut_2(0.5f);
        if (loupeSp.Node.Active)
            PopOut(loupeSp.Node, 0.3f);
        yield return Wait.Seconds(0.8f);

        unit.Node.Position = targetEventPos;
        eventAnimeState = EventAnimeArrived;
        MyTween.Add(unit.Node, 0.5f).Scale(Vector3.One);
        unit.fadeIn_2(0.5f);
        if (loupeViewFlg)
            PopIn(loupeSp.Node, 0.3f);
        yield return Wait.Seconds(0.8f);
        eventAnimeState = EventAnimeIdle;
    }

    static void PopIn(Node node, float time)
    {
        node.Scale = Vector3.Zero;
        node.Active = true;
        MyTween.Add(node, time).Scale(Vector3.One);
    }

    static void PopOut(Node node, float time) =>
        MyTween
            .Add(node, time)
            .Scale(Vector3.Zero)
            .Then(() =>
            {
                node.Active = false;
                node.Scale = Vector3.One;
            });

    partial void OnButtonEventMap(Node go)
    {
        SoundManager.Get().playSe(SoundManager.SE_DECISION_SHORT);
        if (state == STATE_QUEST_STAGE_SELECT)
        {
            pageMoveVec = QuestSelectChapterContainer2.Move.LEFT;
            setState(STATE_MAP_VIEW);
        }
        else if (state == STATE_MAP_VIEW)
        {
            pageMoveVec = QuestSelectChapterContainer2.Move.RIGHT;
            setState(STATE_QUEST_STAGE_SELECT);
        }
    }

    partial void BindMapViewDrag() => MyEventListener.Get(mapViewObj).onDrag = OnEventMapDrag;

    /// <summary>The map follows the finger; drags outside the map view do nothing.</summary>
    public void OnEventMapDrag(Node go, Vector2 delta)
    {
        if (state == STATE_MAP_VIEW)
            mapTargetVector -= delta;
    }
}
