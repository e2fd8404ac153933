namespace Parapet.Content.Theme;

/// <summary>The burst of coins or bars that flies to the currency panel.</summary>
public static class CurrencyFlights
{
    private const float IconSide = 104;

    /// <summary>Its object may hang anywhere in a page: it is a canvas of its own, over the currency panel.</summary>
    public static ObjectFlow Build(CurrencyType type) =>
        new Canvas($"{type} flight") { Order = CanvasOrder.Flights, Anchor = Anchor.Centre }.Add(
            new ObjectFlow
            {
                Projectile = new(() => Kit.Picture(Treasure.Of(type), IconSide)),
                ProjectileAmount = type == CurrencyType.Gold ? 9 : 14,
                MinSpeed = 1.9f,
                MaxSpeed = 2.5f,
                DelayDuration = 0.025f,
                ExplosionSpeed = 3.6f,
                SpreadRadius = 190,
                ExplosionCurveX = Sampled(Ease.OutCubic),
                ExplosionCurveY = Sampled(Ease.OutCubic),
                FlowCurveX = Sampled(Ease.InOutSine),
                FlowCurveY = Sampled(Ease.InBack),
            }
        );

    private static Curve Sampled(Func<float, float> ease) =>
        new([.. Enumerable.Range(0, 8).Select(step => (step / 8f, ease(step / 8f))), (1, 1)]);
}
