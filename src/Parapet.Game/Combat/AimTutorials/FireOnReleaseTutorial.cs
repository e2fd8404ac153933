/*
 * Picks a hint each frame from the player's state, starting when he first takes cover and ending,
 * with the object switched off, once the kill count is above zero. Because FollowPlayer chooses
 * afresh every time, the hints can go back as well as forward: a player who returns to cover
 * without a kill sees the hold hint again. It runs only when the mission index equals StartIndex.
 */
namespace Parapet.Game.Combat.AimTutorials;

/// <summary>The first sniper mission's guide: hold, aim, release. It follows the player until his first kill.</summary>
public sealed class FireOnReleaseTutorial : Component
{
    public const int StartIndex = 4;
    public const string StepKey = "step";
    public const int HoldStep = 0;
    public const int AimStep = 1;
    public const int ReleaseStep = 2;

    private const string HoldInstruction = "Hold to look through the scope";
    private const string ReleaseInstruction = "Release to fire!";

    public required SceneObject finger;
    public required Label tutorialLabel;
    public required Animator animator;
    public required SceneObject circle;
    public required PlayerStateVariable playerState;
    public required Variable<bool> isAimOnEnemy;
    public required Variable<int> currentKillCount;
    public required Variable<int> currentMissionIndex;

    protected override void OnStart()
    {
        if (currentMissionIndex.Value != StartIndex)
        {
            Object.Active = false;
            return;
        }
        HideAll();
        Run(Guide());
    }

    private Routine Guide()
    {
        yield return Wait.Until(() => playerState.Value == PlayerState.Cover);
        while (currentKillCount.Value <= 0)
        {
            FollowPlayer();
            yield return Wait.Frame;
        }
        Object.Active = false;
    }

    private void FollowPlayer()
    {
        switch (playerState.Value)
        {
            case PlayerState.Cover:
                // The aiming cases leave the finger as it is, so it stays on from cover into
                // aiming. Any other state hides it until the next cover.
                finger.Active = true;
                Show(HoldStep, HoldInstruction);
                break;
            // Stands before the plain Aim case, which is then left with aiming off target.
            case PlayerState.Aim when isAimOnEnemy.Value:
                Show(ReleaseStep, ReleaseInstruction);
                break;
            case PlayerState.Aim:
                Show(AimStep, instruction: null);
                break;
            default:
                HideAll();
                break;
        }
    }

    /// <summary>
    /// A null instruction hides the label and leaves its old text in place, as happens at AimStep.
    /// </summary>
    private void Show(int step, string? instruction)
    {
        animator.SetInt(StepKey, step);
        circle.Active = step == AimStep;
        tutorialLabel.Active = instruction is not null;
        if (instruction is not null)
            tutorialLabel.Text = Terms.Translate(instruction);
    }

    private void HideAll() => tutorialLabel.Active = finger.Active = circle.Active = false;
}
