namespace Vestra.Game;

public static class LabelLists
{
    /// <summary>
    /// Destroys the labels that a window made for a while and empties the list. Each is marked first, since a task that
    /// writes into a label late (a hint that types itself in) checks the mark; one destroyed already stays as it is.
    /// </summary>
    public static void DestroyAll(this List<NGUILabel> labels)
    {
        foreach (var label in labels)
        {
            label.destroyFlag = true;
            label.IfAlive()?.Node.Destroy();
        }
        labels.Clear();
    }
}
