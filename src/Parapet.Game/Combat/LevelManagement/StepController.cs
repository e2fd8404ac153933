namespace Parapet.Game.Combat.LevelManagement;

/// <summary>Plays the steps among its children one after another, and then finishes the level.</summary>
public sealed class StepController : Component
{
    public LevelController LevelController
    {
        get => field ?? throw new InvalidOperationException("The level has not been initialised.");
        private set;
    }

    public List<LevelStep> Steps { get; private set; } = [];

    /// <summary>The step begun last; before any has, the first.</summary>
    public LevelStep CurrentStep
    {
        get => field ?? Steps[0];
        private set;
    }

    /// <summary>The index of the next step to begin.</summary>
    public int CurrentStepIndex { get; private set; }

    public void Init(LevelController levelController)
    {
        LevelController = levelController;
        Steps = [.. Object.Children.Select(child => child.Find<LevelStep>()).OfType<LevelStep>()];
        CurrentStepIndex = 0;
        CurrentStep = Steps[0];
    }

    public void GoNextPoint()
    {
        if (CurrentStepIndex == Steps.Count)
        {
            LevelController.Finish();
            return;
        }
        CurrentStep = Steps[CurrentStepIndex];
        CurrentStep.Begin();
        CurrentStepIndex++;
    }

    public void PointClear() => GoNextPoint();

    public bool IsLastStep() => CurrentStep == Steps[^1];
}
