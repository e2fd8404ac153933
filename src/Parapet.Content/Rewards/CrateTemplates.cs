namespace Parapet.Content.Rewards;

/// <summary>The crates as the opening page drops them, and as the store shows them.</summary>
public static class CrateTemplates
{
    /// <summary>Seconds into the clip.</summary>
    public const float Landing = 0.32f;
    private const float Bursting = 1.15f;
    private const float DropHeight = 5.5f;
    private const float Yaw = 24;

    private static readonly Curve Hop = new(
        (Landing + 0.06f, 0),
        (0.5f, 0.22f),
        (0.62f, 0),
        (Bursting, 0),
        (1.28f, 0.3f),
        (1.45f, 0)
    )
    {
        IsSmooth = true,
    };
    private static readonly Curve Stretch = new(
        (Landing - 0.02f, 1.15f),
        (Landing + 0.05f, 0.68f),
        (0.5f, 1.1f),
        (0.64f, 0.94f),
        (0.74f, 1),
        (1.1f, 0.8f),
        (1.22f, 1.2f),
        (1.46f, 0.93f),
        (1.6f, 1)
    )
    {
        IsSmooth = true,
    };
    private static readonly Curve Rattle = new((0.68f, 0), (1.08f, 5), (Bursting, 0));
    private static readonly Curve LidAngle = new((Bursting, 0), (1.28f, 128), (1.42f, 96), (1.6f, 108))
    {
        IsSmooth = true,
    };

    private static readonly (string Key, CrateModel Model, Sprite Icon)[] Crates = [.. Models()];

    public static Sprite Icon(string key) => Crates.First(crate => crate.Key == key).Icon;

    public static void Register()
    {
        foreach (var (key, model, _) in Crates)
            AssetLibrary.Register(key, new Template(() => Dropping(model)));
    }

    /// <summary>A model for each crate in the catalogue, made once for each look.</summary>
    private static IEnumerable<(string, CrateModel, Sprite)> Models()
    {
        Dictionary<CrateStyle, CrateModel> models = [];
        foreach (var (key, looks) in ChestCatalogue.Looks)
        {
            var model = models.TryGetValue(looks, out var made) ? made : models[looks] = new(looks);
            yield return (
                key,
                model,
                new ModelSprite(new(() => model.Build().Body), 400, 340) { View = new(22, -Yaw, 0) }
            );
        }
    }

    private static SceneObject Dropping(CrateModel model)
    {
        var (body, lid) = model.Build();
        var clip = new PropClip("open", 1.6f, time => Pose(body, lid, time))
        {
            Trigger = ChestPage.StartKey,
            Events =
            [
                (Landing, nameof(ChestDropListener.OnChestDrop)),
                (Bursting, nameof(ChestDropListener.OnChestOpen)),
            ],
        };
        Pose(body, lid, 0);
        body.Add(Animator.ForProp(clip));
        body.Add(new ChestDropListener());
        return new SceneObject("Crate") { Children = [body] };
    }

    private static void Pose(SceneObject body, SceneObject lid, float time)
    {
        float fall = 1 - Ease.InQuad(Blend.Clamp01(time / Landing));
        float stretch = Stretch.Evaluate(time);
        float rattle = Rattle.Evaluate(time) * float.SinPi(time * 22);
        body.LocalPosition = Vector3.Up * (DropHeight * fall + Hop.Evaluate(time));
        body.LocalScale = new(1 / MathF.Sqrt(stretch), stretch, 1 / MathF.Sqrt(stretch));
        body.LocalAngles = new(0, Yaw + 50 * fall, rattle);
        lid.LocalAngles = new(LidAngle.Evaluate(time) + MathF.Abs(rattle), 0, 0);
    }
}
