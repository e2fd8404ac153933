/*
 * Plays the opening of one crate, from the drop to the last tile. Show resets what the previous
 * opening moved, spawns the crate and starts the Open routine, which triggers the animation, deals
 * the tiles one by one and only then lets the player continue. Hide ends the routine and destroys
 * the crate and its tiles, so each Show needs its Hide before the next. OnStart must have run
 * before the first Show, as it records the positions that Show restores.
 */
namespace Parapet.Game.Arsenal.Chest.Opening;

/// <summary>Opens a crate that has already been credited: it drops, bursts open and deals its rewards.</summary>
public sealed class ChestPage : PanelPage
{
    public const string StartKey = "start";

    /// <summary>Where the camera, in its parent's space, draws back to once all tiles are out.</summary>
    public static readonly Vector3 FinalCameraPosition = new(1.97f, 6.3f, 5);

    private const float SecondsToOpen = 1.2f;
    private const float SecondsPerTile = 0.5f;
    private const float FinalContentHeight = 50;

    public required SceneObject cameraTransform;
    public required Button tapToContinueButton;
    public required SceneObject chestRoom;
    public required Widget rewardContent;
    public required Widget flash;
    public required ParticleEffect insideLight;
    public required ParticleEffect dust;
    public required GroundMark CrateShadow;

    private readonly List<IChestRewardView> _views = [];
    private SceneObject? _chest;
    private Vector3 _cameraDefaultPosition;
    private Vector2 _rewardDefaultPosition;

    /// <summary>
    /// The enum name goes straight into the path: Card gives "RewardItems/CardRewardItem", so
    /// renaming a member means renaming its template.
    /// </summary>
    public static string TilePath(RewardType type) => $"RewardItems/{type}RewardItem";

    public void Show(ChestReward reward)
    {
        // The last crate's closing moves may still be under way.
        rewardContent.KillTweens();
        cameraTransform.KillTweens();
        rewardContent.LocalScale = Vector3.One;
        rewardContent.Offset = _rewardDefaultPosition;
        cameraTransform.Position = _cameraDefaultPosition;
        PanelManager.Get<NavigationBarView>()?.Hide();
        // Stays off until Open has dealt the last tile, so a tap can't close the page halfway.
        tapToContinueButton.Active = false;

        _chest = AssetLibrary.Load<Template>(reward.Key).Spawn(chestRoom);
        var chestAnimator = _chest.GetBelow<Animator>();
        View.Show();
        chestRoom.Active = true;
        // Having woken for a moment, the crate is being built by the host while it waits to drop.
        chestAnimator.Object.Active = false;
        dust.Play();
        Run(Open(chestAnimator, reward));
    }

    public static IChestRewardView GenerateRewardView(IChestRewardData data, SceneObject parent, bool canDouble)
    {
        var tile = AssetLibrary.Load<Template>(TilePath(data.Type)).Spawn(parent);
        var view = tile.Get<IChestRewardView>();
        // The template was picked by the data's own type, which is what lets the tile cast the
        // data to its kind.
        view.Init(data, canDouble);
        tile.PopIn(2).Eased(Ease.OutBounce);
        SoundManager.PlaySoundEffect(SoundKeys.ChestItemCollect);
        return view;
    }

    public void OnTapToContinueClicked() => Hide();

    /// <summary>The navigation bar stays hidden: the caller decides what comes next.</summary>
    public void Hide()
    {
        View.Hide();
        insideLight.Stop();
        chestRoom.Active = insideLight.Object.Active = false;
        PanelManager.Require<CurrencyView>().moneyView.CountUp();
        // Without this, a routine still dealing would go on adding tiles after the list below is
        // emptied.
        StopAllRoutines();
        _chest?.Destroy();
        _views.ForEach(view => view.Object.Destroy());
        _views.Clear();
    }

    protected override void OnStart()
    {
        chestRoom.Active = insideLight.Object.Active = false;
        Listen(tapToContinueButton.Clicked, OnTapToContinueClicked);
        _cameraDefaultPosition = cameraTransform.Position;
        _rewardDefaultPosition = rewardContent.Offset;
    }

    /// <summary>
    /// The waits add up to 0.2 + 1.2 seconds before the first tile and 0.5 after each one, so a
    /// crate of three tiles can be closed after about 2.9 seconds.
    /// </summary>
    private Routine Open(Animator chestAnimator, ChestReward reward)
    {
        CrateShadow.TintTo(CrateShadow.Colour.WithAlpha(1), 1.5f);
        yield return Wait.Seconds(0.2f);
        chestAnimator.Object.Active = true;
        chestAnimator.Trigger(StartKey);
        yield return Wait.Seconds(SecondsToOpen);

        flash.Alpha = 0.75f;
        flash.FadeTo(0, 0.5f);
        insideLight.Object.Active = true;
        insideLight.Play();
        foreach (var (index, tile) in reward.Tiles.Index())
        {
            // At most one tile gets the doubling offer; an index that matches no tile leaves the
            // crate without one.
            _views.Add(GenerateRewardView(tile, rewardContent, canDouble: index == reward.DoubleRewardIndex));
            yield return Wait.Seconds(SecondsPerTile);
        }

        rewardContent.ScaleTo(1.25f, 0.75f);
        // Only the height changes; the sideways offset stays as it is.
        rewardContent.SlideTo(rewardContent.Offset with { Y = FinalContentHeight }, 0.5f);
        CrateShadow.TintTo(CrateShadow.Colour.WithAlpha(0), 0.5f);
        tapToContinueButton.Active = true;
        cameraTransform.MoveLocallyTo(FinalCameraPosition, 0.75f);
    }
}
