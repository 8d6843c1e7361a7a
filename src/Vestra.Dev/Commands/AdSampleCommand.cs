/*
 * Drives one blank host through the banner, interstitial and video pages in turn and saves eight
 * pictures on the way. Each tap names a label that the steps before it must have brought on
 * screen, so the order of the calls is the route and a step can't be moved alone.
 */
using System.CommandLine;
using Tovanel.Ad;

namespace Vestra.Dev;

/// <summary>Opens the ad library's sample screen off screen and walks its pages by tapping, with a picture of each.</summary>
static class AdSampleCommand
{
    public static Command Create()
    {
        var pictures = SharedOptions.Out();
        var command = new Command("ad-sample", "Walks the ad library's sample screen against the simulated networks")
        {
            pictures,
        };
        command.SetAction(given =>
        {
            var folder = Directory.CreateDirectory(given.GetRequiredValue(pictures)).FullName;
            using var host = GameHost.Blank();
            host.LoadScene(TovanelAdSample.SceneName);
            host.Step(2);
            Shot("top");

            host.Tap("上部の広告");
            host.Tap("バナー作成");
            host.Wait(2);
            Shot("banner");
            host.Tap("戻る");

            host.Tap("インタースティシャル広告");
            host.Tap("抽選してDL");
            host.Tap("準備のできた広告を表示", 15);
            host.Wait(1);
            Shot("interstitial");
            host.Tap("閉じる");
            host.Wait(1);
            Shot("interstitial-rows");
            host.Tap("戻る");

            host.Tap("動画広告");
            host.Tap("動画準備");
            host.Tap("優先順位で再生", 15);
            // The video's three beats: the heroine's arrival, the blow, the logo.
            host.Wait(1.5f);
            // The waits add up, so the three pictures fall about 1.5, 3.35 and 5.1 seconds after
            // the tap that starts the video.
            Shot("video");
            host.Wait(1.85f);
            Shot("video-fight");
            host.Wait(1.75f);
            Shot("video-logo");
            // Waiting the video's whole length on top of the time already spent puts the closing
            // tap past its end.
            host.Wait(AdSimulator.Get().VideoSeconds);
            host.Tap("閉じる");
            host.WaitText("再生成功");
            Shot("video-result");
            return 0;

            // Prints each path as soon as its picture is saved, so a walk that fails halfway has
            // still listed the earlier ones.
            void Shot(string name)
            {
                var path = Path.Combine(folder, $"ad-sample-{name}.png");
                host.Shot(path);
                Console.WriteLine(path);
            }
        });
        return command;
    }
}
