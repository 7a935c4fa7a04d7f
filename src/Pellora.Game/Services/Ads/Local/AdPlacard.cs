using Pellora.Game.Services.Platform.Local;

namespace Pellora.Game.Services.Ads.Local;

/// <summary>
/// Our own placard, shown where an advert would be. It can always be closed at once; a rewarded one that is left
/// to run closes by itself, with the reward earned.
/// </summary>
public sealed class AdPlacard : SystemOverlay
{
    public const string ClosePath = "AdPlacard/Close";
    public const float RewardedSeconds = 5;

    private Action<bool>? _onClosed;

    /// <summary>Calls back exactly once, with whether a reward was earned.</summary>
    public static void Show(bool isRewarded, Action<bool>? onClosed) =>
        Present(AdPlacardTemplate.Build(isRewarded).With(new AdPlacard { _onClosed = onClosed }));

    protected override void OnCreate()
    {
        Node.Get<Button>("Close").Clicked.Add(Dismiss);
        Node.Find("Continue")?.Get<Button>().Clicked.Add(Dismiss);
        if (Node.Find("Countdown") is { } countdown)
            CountDown(countdown.Get<Slider>("Bar"), countdown.Get<Label>("Text"));
    }

    protected override void Dismiss() => Finish(isEarned: false);

    private void CountDown(Slider bar, Label text)
    {
        this.Animate(0, RewardedSeconds, RewardedSeconds, ShowTime)
            .Eased(Ease.Linear)
            .Then(() => Finish(isEarned: true));

        void ShowTime(float passed)
        {
            bar.Value = passed / RewardedSeconds;
            text.Text = $"Your reward comes in {Math.Max(1, MathF.Ceiling(RewardedSeconds - passed))}";
        }
    }

    private void Finish(bool isEarned) => CloseWith(() => _onClosed?.Invoke(isEarned));
}
