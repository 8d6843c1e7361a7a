/*
 * Plays the prologue's lines over the mural, then lights the wall, fades in the logo and the
 * heroine, and ends in STATE_WAIT. PrologAnime moves on to STATE_START_TITLE by itself, a timer
 * leads from there to STATE_TITLELOGO_FADEIN, and the end of the logo's fade enters the waiting
 * state. TouchPrologue and SkipOpening are shortcuts along the same path, and each has to cancel
 * whatever would otherwise change the state later. PreparePictures must run before all this, since
 * it hides what the opening reveals.
 */
using static Vestra.Game.TitleLocalSaveData.ParamKey;

namespace Vestra.Game;

// The prologue, and the animation that leads from it to the finished title.
public sealed partial class SceneTitleManager
{
    static StateActions<SceneTitleManager, int>[] OpeningStates() =>
        [
            new(
                STATE_START_TITLE,
                Enter: c => c.EnterOpening(),
                Step: c => c.AfterTimer(() => c.setState(STATE_TITLELOGO_FADEIN))
            ),
            new(STATE_TITLELOGO_FADEIN, Enter: c => c.EnterLogo()),
            new(STATE_PROLOG, Enter: c => c.EnterPrologue()),
        ];

    /// <summary>A first prologue is hard to skip by accident.</summary>
    const int TouchesToSkipFirstPrologue = 11;

    const float LinePause = 0.2f;
    const float ReadingTime = 1;
    const float SkipTime = 0.4f;

    static readonly Color UnlitWall = new(0.1f, 0.1f, 0.1f);
    static readonly Color LitWall = new(0.4f, 0.4f, 0.4f);

    /// <summary>
    /// Counts touches only while no prologue has been recorded yet; later prologues do not consult
    /// it.
    /// </summary>
    int prologTouchCount;

    /// <summary>How far the heroine has kindled into view, from 0 to 1.</summary>
    float titleImage_ann_tParam
    {
        get;
        // Setting the value redraws the picture, so the tween that Kindle starts by property name
        // has to write through this setter to be seen.
        set
        {
            field = value;
            titleImage_Ann.Require<TitleAnn>().Reveal(value);
        }
    }

    void PreparePictures()
    {
        titleImage_Logo.Faded(0);
        titleImage_AnnBase.Faded(0);
        titleImage_ann_tParam = 0;
        titleShade.At(0, -1000, 0);
        touchTextSp.Active = false;
    }

    void EnterPrologue()
    {
        PrologPrepare();
        StartTask(PrologAnime());
    }

    void PrologPrepare()
    {
        touchArea.Active = true;
        prologTexts.ForEach(line => line.Progress(0));
        MyTween.Add(prologMural, 1.5f).Fade(0, 1);
        Global.soundManager!.PlaySparkSe();
    }

    /// <summary>
    /// Needs at least nine lines: pages of one, three, three and one, and then the last line alone.
    /// That one is hidden by a separate task, so it fades while the title is already starting.
    /// </summary>
    IEnumerator PrologAnime()
    {
        Device.KeepAwake(true);
        var lines = prologTexts;
        yield return Page(lines[0..1], pauseAfter: 0.25f);
        yield return Page(lines[1..4], pauseAfter: 0.25f);
        yield return Page(lines[4..7], pauseAfter: 0.3f);
        yield return Page(lines[7..8], pauseAfter: 0.5f);
        yield return lines[8].In();
        yield return Wait.Seconds(1.8f);
        CountPrologue();
        setState(STATE_START_TITLE);
        StartTask(lines[8].Out());
        Device.KeepAwake(false);
    }

    /// <summary>Shows lines one after the other, and then hides them together.</summary>
    IEnumerator Page(List<PrologText> lines, float pauseAfter)
    {
        foreach (var line in lines)
        {
            yield return line.In();
            if (lines.Count > 1)
                yield return Wait.Seconds(LinePause);
        }
        yield return Wait.Seconds(ReadingTime);
        // The earlier lines hide in tasks of their own and only the last is awaited, so they
        // vanish together. For a page of one line this loop is empty; a page of none would throw
        // at the index below.
        foreach (var line in lines[..^1])
            StartTask(line.Out());
        yield return lines[^1].Out();
        yield return Wait.Seconds(pauseAfter);
    }

    static void CountPrologue()
    {
        TitleLocalSaveData.Get.AddValueParam(PROLOG_CNT, 1, int.MaxValue);
        TitleLocalSaveData.Get.Save();
    }

    void TouchPrologue()
    {
        // Without a recorded prologue, touches 1 to 10 do nothing and the 11th records it and
        // skips. With one recorded, the first touch skips and the count stays as it is.
        if (TitleLocalSaveData.Get.GetParam(PROLOG_CNT) == TitleLocalSaveData.DEFAULT_PARAM)
        {
            if (++prologTouchCount < TouchesToSkipFirstPrologue)
                return;
            CountPrologue();
        }
        PrologAnimeStop();
    }

    void PrologAnimeStop()
    {
        // Stopping the tasks first keeps PrologAnime from entering STATE_START_TITLE a second
        // time. It also never reaches its own KeepAwake(false), which is why the call is repeated
        // here.
        StopAllTasks();
        Device.KeepAwake(false);
        PrologFadeOut();
        setState(STATE_START_TITLE);
    }

    void PrologFadeOut() => prologTexts.ForEach(line => line.Stop());

    void EnterOpening()
    {
        Global.soundManager!.playTitleBgm();
        Global.soundManager.StopSparkSe();
        touchArea.Active = true;
        MyTween.Add(prologMural, 0.8f).FadeOut().Then(() => prologMural.Parent!.Active = false);
        Emit(titleFireBoot);
        // The particles start with OnStart, when the delayed movement begins, and not when the
        // tween is added.
        MyTween.Add(titleShadeBoot, 1, 2).Move(new(0, -200, 0)).OnStart = () => Emit(titleShadeBoot);
        MyTween.Add(titleBg, 1.2f, 1.5f).Color(UnlitWall, LitWall);
        MyTween.Add(titleShade, 6, 4).Move(new(0, -300, 0)).OnStart = () => Emit(titleShade);
        waitObject.setTime(2);
    }

    void EnterLogo()
    {
        LightTitlePicture();
        titleImage_ann_tParam = 0;
        Kindle(1.5f, 2);
        MyTween.Add(titleImage_AnnBase, 0.75f, 3.25f).Fade(0, 1).Then(CoverWall);
        // This fade drives the state: 2 seconds of delay and 1.5 of fading enter STATE_WAIT after
        // 3.5 seconds. The landscape needs 3.25 + 0.75 = 4, so CoverWall runs when the title is
        // already waiting.
        MyTween.Add(titleImage_Logo, 1.5f, 2).Fade(0, 1).Then(() => setState(STATE_WAIT));
        MyTween.Add(zuneiObject, 0.5f, 3).Fade(0, 1);
    }

    void SkipOpening()
    {
        LightTitlePicture();
        waitObject.reset();
        // Starts from the wall's present colour, so that a skip halfway through the lighting does
        // not make it jump.
        MyTween.Add(titleBg, 0.3f).Color(titleBg.Require<SpriteView>().Color, LitWall);
        // The interrupted fade would enter the waiting state a second time.
        MyTween.Add(titleImage_Logo, SkipTime).FadeIn().OnFinish = null;
        MyTween.Add(titleImage_AnnBase, SkipTime).FadeIn().Then(CoverWall);
        Kindle(SkipTime, 0);
        MyTween.Add(zuneiObject, SkipTime).FadeIn();
        setState(STATE_WAIT);
    }

    /// <summary>
    /// Both EnterLogo and SkipOpening call this, as a skip may come before the logo state. Running
    /// it twice is harmless, because Emit passes over emitters that are already playing.
    /// </summary>
    void LightTitlePicture()
    {
        titleRendererCamera.Enabled = true;
        zuneiObject.Active = true;
        Emit(titleFireAnn);
    }

    void Kindle(float seconds, float delay) =>
        MyTween.Add(titleImage_Ann, seconds, delay).Tween(this, nameof(titleImage_ann_tParam), 1f);

    /// <summary>Once the landscape hides the wall, drawing the wall is wasted work.</summary>
    void CoverWall() => Node.Child<Camera>("WallCamera").Enabled = false;

    static void Emit(Node effect)
    {
        foreach (var emitter in effect.GetAll<ParticleEmitter>().Where(emitter => !emitter.IsEmitting))
            emitter.Play();
    }
}
