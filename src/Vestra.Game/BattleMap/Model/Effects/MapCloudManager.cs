namespace Vestra.Game;

/// <summary>Keeps cloud shadows drifting over the map. It stands at the map's centre, and they are placed from there.</summary>
public sealed class MapCloudManager : Component
{
    public const float defaultSize = 4;

    const int SpreadingPasses = 5;

    public List<MapCloudObject>? cloudList;
    public int speed;

    /// <summary>The way they drift, in degrees.</summary>
    public int kakudo;
    public int number;
    public float mapWidth;
    public float mapHeight;
    public float nowSize = defaultSize;

    /// <summary>By cloud type, how far beyond the map a cloud of size 1 is out of sight.</summary>
    public List<Vector2> cloudImageSize = [];

    public static Node Layout() => new Node("MapCloudManager").With<MapCloudManager>();

    /// <summary>Clears the sky over a map of this size in units.</summary>
    public void setInit(float mapWidth, float mapHeight)
    {
        cloudList?.ForEach(cloud => cloud.Node.Destroy());
        cloudList = null;
        (this.mapWidth, this.mapHeight) = (mapWidth, mapHeight);
        cloudImageSize = [new(237, 170), new Vector2(389, 270) * 0.6f];
        Node.At(mapWidth / 2, -mapHeight / 2);
    }

    /// <param name="size">In percent.</param>
    public void setCloudData(int speed, int kakudo, int number, int size)
    {
        var (xs, ys) = (Scatter(mapWidth), Scatter(mapHeight));
        (this.speed, this.kakudo, this.number, nowSize) = (speed, kakudo % 360, number, size * defaultSize / 100);
        cloudList = [];
        for (var i = 0; i < number; i++)
            cloudList.Add(MapCloudObject.CreateObject(Node, i % 2, xs[i], ys[i], speed, this.kakudo, nowSize));

        var moved = true;
        for (var pass = 0; moved && pass < SpreadingPasses; pass++)
        {
            moved = false;
            for (var i = number - 1; i >= 0; i--)
                moved |= checkNearOtherCloud(cloudList[i]);
        }

        List<float> Scatter(float length)
        {
            List<float> places = [];
            for (var i = 0; i < number; i++)
                places.Add(-length / 2 + i * 1.5f * length / number);
            Util.Shuffle(places);
            return places;
        }
    }

    /// <summary>Pushes a cloud away from the first one that is too near it, and says whether it did.</summary>
    public bool checkNearOtherCloud(MapCloudObject obj)
    {
        foreach (var other in Enumerable.Reverse(cloudList ?? []))
        {
            var gap = new Vector2(obj.Node.X - other.Node.X, obj.Node.Y - other.Node.Y);
            var least = obj.typeId == MapCloudObject.TYPE_ID_BIG && other.typeId == obj.typeId ? 1200 : 1000;
            if (other == obj || gap.Length() >= least)
                continue;
            Util.move(obj.Node, (gap.X < 0 ? -least : least) - gap.X, (gap.Y < 0 ? -least : least) - gap.Y);
            return true;
        }
        return false;
    }

    protected override void Step()
    {
        for (var i = (cloudList?.Count ?? 0) - 1; i >= 0; i--)
        {
            var cloud = cloudList![i];
            var limit = new Vector2(mapWidth, mapHeight) / 2 + cloudImageSize[cloud.typeId] * nowSize;
            if (kakudo is >= 1 and <= 179 ? cloud.Node.Y > limit.Y : cloud.Node.Y < -limit.Y)
            {
                cloud.Node.Y = -cloud.Node.Y;
                checkNearOtherCloud(cloud);
            }
            if (kakudo is >= 91 and <= 269 ? cloud.Node.X < -limit.X : cloud.Node.X > limit.X)
            {
                cloud.Node.X = -cloud.Node.X;
                checkNearOtherCloud(cloud);
            }
        }
    }
}
