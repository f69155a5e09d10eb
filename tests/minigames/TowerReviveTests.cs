/*
 * Follows a revive offer from being shown to its end, once by letting its countdown expire and
 * once by loading another scene. Either way the offer must answer false a single time and give
 * game time its speed back.
 */
using Game;
using Kavrin;

namespace Tumbletop.Tests.MiniGames;

public sealed class TowerReviveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfferStopsTimeUntilTheRingRunsOutOrTheSceneIsLeft(bool leavesScene) => Fresh.Engine(app =>
    {
        var push = ViewHelper.PushAsync(Offer());
        app.RunUntil(() => push.IsCompleted);
        List<bool> answers = [];
        var offer = Scenes.Find<TowerOfHell_Revive>()!;
        offer.eventRevive += answers.Add;

        // The countdown has to move on while the time scale is 0, or the text would not have
        // reached 3.
        app.RunFor(3f);
        Assert.Equal((0f, "3"), (Time.Scale, offer.FindInChildren<UIText>()!.Text));

        if (leavesScene)
            Scenes.Load(0);
        app.RunFor(leavesScene ? 1f : 4f);
        Assert.Equal((1f, false), (Time.Scale, offer.IsAlive()));
        // Comparing the whole list also catches a second answer, as from both the countdown and
        // the teardown.
        Assert.Equal([false], answers);
    });

    private static Template Offer() => new("Offer", root =>
    {
        root.Add<UIRect>();
        root.Add<View>();
        root.Add(new TowerOfHell_Revive_Countdown
        {
            _txtCountdown = root.Child("Count").Add<UIText>(),
            _imgCountdown = root.Child("Ring").Add<UIImage>(),
        });
        root.Add(new TowerOfHell_Revive
        {
            _btnRevive = root.Child("Revive").Add<UIButton>(),
            _btnCancel = root.Child("Cancel").Add<UIButton>(),
        });
    });
}
