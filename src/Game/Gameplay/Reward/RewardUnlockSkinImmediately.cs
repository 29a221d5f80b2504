namespace Game;

/// <summary>A skin pedestal that offers its skin the moment the player rides in; a bike preview spins on it.</summary>
public sealed class RewardUnlockSkinImmediately : RewardUnlockSkin
{
    [Content]
    internal SceneObject? _goBikeVfx;

    [Content]
    internal float _bikeRotateSpeed = 150f; // degrees a second

    private Tween? _tweenRotate;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_goCanvas.Exists())
            _goCanvas.Hide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _tweenRotate?.Kill();
    }

    /// <summary>Only one such offer is open at a time across every immediate pedestal.</summary>
    public override void OnPlayerEnter(CharacterBase character)
    {
        // Without a popup to clear it, the flag would shut every immediate pedestal for good.
        if (GameStatic.IsProcessingWorldReward.value || FactoryPrefab.RewardConfirmPopup is null)
            return;
        GameStatic.IsProcessingWorldReward.value = true;
        RewardRequired(_ => GameStatic.IsProcessingWorldReward.value = false);
        character.Stop();
    }

    protected override void OnInitComplete()
    {
        base.OnInitComplete();
        if (_bikeConfig is null || !_model.Exists())
            return;
        if (_goBikeVfx.Exists())
            _goBikeVfx.Show();
        _tweenRotate?.Kill();
        _tweenRotate = _model
            .RotateLocal(new Vector3(0f, 360f, 0f), 360f / _bikeRotateSpeed, RotateMode.Full)
            .SetRelative()
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopKind.Incremental)
            .SetOwner(this);
    }
}
