/*
 * Shows one pose of the figure at a time and keeps playAnime, the list of animators through which
 * speed and freezing are applied. setAnimation refills that list at each change, so later calls
 * reach the new pose. Speed and the hide flag live in fields and carry over to the next pose,
 * while a freeze is lifted.
 */
namespace Vestra.Game;

// Each animation is a child of the template, of which one shows at a time.
public partial class UnitObject
{
    static readonly string[] EyeCovers = ["eyeCover", "eyeCover_2"];

    Node? CurrentAnime => animeObject.ElementAtOrDefault(animeId);

    public void setAnimation(int id)
    {
        if (id == animeId)
            return;
        animeId = id;
        // The poses before ANIME_SHADOW are switched off, so the shadow stays under whichever pose
        // follows.
        foreach (var other in animeObject.Take(ANIME_SHADOW))
            other?.Active = false;
        // An id without a node leaves the poses hidden and playAnime as it was.
        if (CurrentAnime is not { } shown)
            return;

        shown.Active = !animeHideFlag;
        playAnime.Clear();
        foreach (var root in animeObject.OfType<Node>())
            searchAnimator(root);
        animeResume();
        if (id != ANIME_DEAD)
            return;
        // Running fades stop first, or their next step would write over the half alpha of the eye
        // covers.
        clearMyTween();
        foreach (var name in EyeCovers)
            shown.FindDeep(name)?.Get<SpriteView>()?.Alpha = 0.5f;
    }

    /// <summary>Takes control of the animators on and below a node.</summary>
    public void searchAnimator(Node root)
    {
        searchAnimatorComponent(root);
        foreach (var child in root.Children)
            searchAnimator(child);
    }

    public void searchAnimatorComponent(Node node)
    {
        if (node.Get<Animator>() is not { } animator)
            return;
        animator.Speed = animeSpeed;
        playAnime.Add(animator);
    }

    /// <summary>Holds the pose.</summary>
    public void animeStop() => playAnime.ForEach(animator => animator.Frozen = true);

    public void animeResume() => playAnime.ForEach(animator => animator.Frozen = false);

    public void setAnimeSpeed(float speed)
    {
        animeSpeed = speed;
        playAnime.ForEach(animator => animator.Speed = speed);
    }

    public void setAnimeHideFlag(bool flag)
    {
        animeHideFlag = flag;
        CurrentAnime?.Active = !flag;
    }
}
