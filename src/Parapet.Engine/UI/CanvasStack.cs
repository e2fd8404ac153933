namespace Parapet.Engine.UI;

/// <summary>A run's active canvases from back to front, and the pointer's dealings with them.</summary>
internal sealed class CanvasStack
{
    private static readonly RunLocal<CanvasStack> Slot = new(() => new());

    private CanvasStack() => Runtime.Current.On(FramePhase.UiEvents, new PointerRouter().Route);

    public static CanvasStack Current => Slot.Value;

    public List<Canvas> BackToFront { get; } = [];

    /// <summary>Room for that many more canvases to become active, as a fight's health bars show.</summary>
    public void MakeRoom(int more) => BackToFront.EnsureCapacity(BackToFront.Count + more);

    public void Add(Canvas canvas)
    {
        int index = BackToFront.Count;
        while (index > 0 && BackToFront[index - 1].Order > canvas.Order)
            index--;
        BackToFront.Insert(index, canvas);
    }

    public void Remove(Canvas canvas) => BackToFront.Remove(canvas);
}
