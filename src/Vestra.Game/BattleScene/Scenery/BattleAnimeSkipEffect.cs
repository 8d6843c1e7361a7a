namespace Vestra.Game;

/// <summary>The picture that stands in for a fight when battle animations are off.</summary>
public sealed class BattleAnimeSkipEffect : Component
{
    const float Pause = 0.2f;
    const float Seconds = 0.3f;

    /// <summary>Set as soon as the picture starts to fade.</summary>
    public bool finishFlag;

    Node sprite => Node.Child("image");

    public static Node Layout() =>
        new Node(nameof(BattleAnimeSkipEffect), Kit.Sprites.Image("image", "Battle/skip").Sorted(SortingLayer.Other))
            .With<BattleAnimeSkipEffect>()
            .Hidden();

    public void setActive()
    {
        sprite.Get<MyTween>()?.Clear();
        sprite.Scaled(1.5f, 0).Faded(0);
        (finishFlag, Node.Active) = (false, true);
        Tween().FadeIn().Scale(Vector3.One).Then(FadeAway);
    }

    public bool checkFinish() => finishFlag;

    void FadeAway() => Tween().FadeOut().Then(() => Node.Active = false).OnStart = () => finishFlag = true;

    MyTween Tween() => MyTween.Add(sprite, Seconds / GlobalData.Get().gameSpeed, Pause);
}
