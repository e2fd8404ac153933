namespace Parapet.Publisher.Local;

/// <summary>What the local services have yet to answer. Answers arrive in real time, also behind a sheet.</summary>
internal sealed class PendingAnswers
{
    private static readonly RunLocal<PendingAnswers> Slot = new(() => new());

    private readonly Roster<Answer> _answers = new();

    private PendingAnswers() => Runtime.Current.On(FramePhase.Update, Deliver);

    public static PendingAnswers Current => Slot.Value;

    public void Add(double dueTime, Action give) => _answers.Add(new(dueTime, give));

    private void Deliver()
    {
        foreach (var answer in _answers)
        {
            if (Time.RealNow < answer.DueTime)
                continue;
            _answers.Remove(answer);
            answer.Give();
        }
    }

    private sealed class Answer(double dueTime, Action give)
    {
        public double DueTime => dueTime;
        public Action Give => give;
    }
}
