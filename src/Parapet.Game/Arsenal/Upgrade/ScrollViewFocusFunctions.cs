/*
 * Turns a point in the content into a scroll position from 0 to 1 along the view's axis, leaving
 * the other axis as it was. The Focus methods jump there, and the Glide methods work out the
 * target once, at the call, and then ease towards it.
 */
namespace Parapet.Game.Arsenal.Upgrade;

/// <summary>Scrolls a list so that a point or an item is in the middle of its view, as far as the list's ends allow.</summary>
public static class ScrollViewFocusFunctions
{
    extension(ScrollView view)
    {
        /// <param name="focusPoint">Measured from the content's bottom left corner.</param>
        public Vector2 CalculateFocusedScrollPosition(Vector2 focusPoint)
        {
            int axis = (int)view.Axis;
            float scale = view.Content.LocalScale[axis];
            // The distance the content can travel. At zero or less it all fits, so the position
            // stays and the division below is never reached.
            float range = view.Content.Extent[axis] * scale - view.Extent[axis];
            var position = view.ScrollPosition;
            if (range <= 0)
                return position;
            // With content of 1000, a view of 400 and scale 1, the range is 600: a point at 500
            // gives 300 and so 0.5, while one at 100 gives -100, which is clamped to 0.
            float travel = focusPoint[axis] * scale - view.Extent[axis] / 2;
            // Snaps to the nearest whole step: with a step of 150, a travel of 320 becomes 300.
            if (view.FocusStep > 0)
                travel = MathF.Floor(travel / (view.FocusStep * scale) + 0.5f) * view.FocusStep * scale;
            position[axis] = Blend.Clamp01(travel / range);
            return position;
        }

        public Vector2 CalculateFocusedScrollPosition(Widget item) =>
            view.CalculateFocusedScrollPosition(
                view.Content.ToLocal(new(item.ScreenCentre, 0)).XY - view.Content.Bounds.Min
            );

        public void FocusAtPoint(Vector2 focusPoint) =>
            view.ScrollPosition = view.CalculateFocusedScrollPosition(focusPoint);

        public void FocusOnItem(Widget item) => view.ScrollPosition = view.CalculateFocusedScrollPosition(item);

        public Routine GlideToPoint(Vector2 focusPoint, float speed) =>
            Glide(view, view.CalculateFocusedScrollPosition(focusPoint), speed);

        public Routine GlideToItem(Widget item, float speed) =>
            Glide(view, view.CalculateFocusedScrollPosition(item), speed);
    }

    /// <summary>Takes 1 / <paramref name="speed"/> seconds of real time.</summary>
    public static Routine Glide(ScrollView view, Vector2 target, float speed)
    {
        var start = view.ScrollPosition;
        // The speed must be above zero for the loop to end.
        for (float t = 0; t < 1; t += speed * Time.RealDelta)
        {
            view.ScrollPosition = Vector2.Lerp(start, target, Ease.OutQuad(t));
            yield return Wait.Frame;
        }
        view.ScrollPosition = target;
    }
}
