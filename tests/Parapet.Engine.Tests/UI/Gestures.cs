namespace Parapet.Engine.Tests.UI;

/// <summary>What a finger does, frame by frame.</summary>
internal static class Gestures
{
    extension(TestRun run)
    {
        public void Press(Vector2 point) => run.Play(new(point, IsHeld: true, WasPressed: true));

        public void Drag(Vector2 by, int frames)
        {
            for (int i = 0; i < frames; i++)
                run.Play(new(run.Pointer.Position + by / frames, IsHeld: true));
        }

        public void Release() => run.Play(new(run.Pointer.Position, WasReleased: true));

        /// <summary>A click so short that it falls between two frames.</summary>
        public void Click(Vector2 point) => run.Play(new(point, WasPressed: true, WasReleased: true));

        public void Play(PointerState state)
        {
            run.Pointer = state;
            run.Frames();
            run.Pointer = new(state.Position, state.IsHeld);
        }
    }
}
