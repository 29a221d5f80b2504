using System.Globalization;

namespace Services;

/// <summary>
/// A full-screen house ad. It runs while the game is paused and takes all input: a click or Escape closes an
/// interstitial or app-open ad at once; a rewarded ad grants its reward after a countdown, and closing it sooner, with
/// Escape or its close button, grants nothing.
/// </summary>
[RunsWhilePaused]
public sealed class HouseAdView : Component
{
    public const float RewardSeconds = 3f; // real time

    private static readonly Vector2 s_cardSize = new(1100f, 640f);

    private HouseAds _service = null!;
    private Label _hint = null!;
    private float _shownSeconds;
    private int _shownCountdown = -1;
    private bool _isClosed;

    public AdInfo Ad { get; private set; } = null!;

    public bool IsRewarded => Ad.Kind == AdKind.Rewarded;

    public bool HasGranted { get; private set; }

    /// <summary>What the ad's line at the bottom says now.</summary>
    internal string Hint => _hint.Text;

    internal static HouseAdView Open(HouseAds service, AdInfo ad)
    {
        var holder = HouseAdArt.Canvas("House ad", HouseAdArt.FullScreenOrder);
        var view = new HouseAdView { _service = service, Ad = ad };
        view.Build(holder);
        return holder.Add(view);
    }

    protected override void OnUpdate()
    {
        _shownSeconds += Time.UnscaledDelta;
        if (IsRewarded && !HasGranted && _shownSeconds >= RewardSeconds)
        {
            HasGranted = true;
            _service.Reward(Ad);
        }
        ShowHint();
        if (
            !_isClosed
            && (Input.WentDown(Key.Escape) || Input.WentDown(Key.Pointer) && ClosesOnClick(Input.Pointer))
        )
            Close();
    }

    /// <summary>Closes the ad, once.</summary>
    public void Close()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        SceneObject.Destroy();
        _service.Close(this);
    }

    /// <summary>A rewarded ad that has not yet granted closes only from its close button.</summary>
    private bool ClosesOnClick(Vector2 point) =>
        !IsRewarded || HasGranted || HouseAdLayout.CloseButton(Application.Display.Size).Contains(point);

    private void Build(SceneObject holder)
    {
        // The shade takes every click that the ad does not, so nothing beneath it sees one.
        HouseAdArt.Fill(holder, "Shade").Add(new Image { Color = HouseAdArt.Ink.WithAlpha(0.88f) });
        var card = HouseAdArt.Place(holder, "Card", new Vector2(0.5f), Vector2.Zero, s_cardSize);
        var (color, tagline) = Ad.Kind switch
        {
            AdKind.Rewarded => (HouseAdArt.Grass, "Watch to the end for your reward"),
            AdKind.AppOpen => (HouseAdArt.Sun, "Welcome back, rider!"),
            _ => (HouseAdArt.Sky, "New courses to ride every week!"),
        };
        HouseAdArt.Rounded(card, color);
        HouseAdArt.Badge(card);
        HouseAdArt.Title(
            HouseAdArt.Place(
                card,
                "Title",
                new Vector2(0.5f, 1f),
                new Vector2(0f, -130f),
                new Vector2(1000f, 200f)
            ),
            150f
        );
        HouseAdArt.Text(
            HouseAdArt.Place(
                card,
                "Tagline",
                new Vector2(0.5f),
                new Vector2(0f, -30f),
                new Vector2(1000f, 80f)
            ),
            tagline,
            58f,
            HouseAdArt.Cream,
            4f
        );
        var footer = HouseAdArt.Place(
            card,
            "Hint",
            new Vector2(0.5f, 0f),
            new Vector2(0f, 50f),
            new Vector2(900f, 90f)
        );
        HouseAdArt.Rounded(footer, HouseAdArt.Cream);
        _hint = HouseAdArt.Text(HouseAdArt.Fill(footer, "Text"), "", 42f, HouseAdArt.Ink);
        var close = HouseAdArt.Place(
            holder,
            "Close",
            Vector2.One,
            -new Vector2(HouseAdLayout.CloseButtonMargin),
            new Vector2(HouseAdLayout.CloseButtonSize)
        );
        HouseAdArt.Disc(close, HouseAdArt.Coral);
        HouseAdArt.Text(HouseAdArt.Fill(close, "Cross"), "×", 80f, HouseAdArt.Cream);
        ShowHint();
    }

    /// <summary>Changes the text only when what it says changes.</summary>
    private void ShowHint()
    {
        var countdown = IsRewarded && !HasGranted ? (int)MathF.Ceiling(RewardSeconds - _shownSeconds) : 0;
        if (countdown == _shownCountdown)
            return;
        _shownCountdown = countdown;
        _hint.Text =
            !IsRewarded ? "Click anywhere or press Esc to close"
            : HasGranted ? "Reward earned! Click to close"
            : string.Create(
                CultureInfo.InvariantCulture,
                $"Reward in {countdown} s · closing now gives none"
            );
    }
}
