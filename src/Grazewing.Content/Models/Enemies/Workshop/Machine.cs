namespace Grazewing.Content;

/// <summary>An enemy whose parts move by themselves, with no motions for the rules to choose from.</summary>
/// <param name="Seconds">The length of the loop.</param>
/// <param name="Running">What its parts always do.</param>
/// <param name="Opened">What an attack adds, in full at phase 1.</param>
sealed record Machine(Model Model, float Seconds, Poser Running, Poser Opened)
{
    /// <summary>A bone that turns about the core.</summary>
    public static Bone Pivot(string name, string? parent = null) => new(name, parent, Vector3.Zero, Vector3.UnitY);

    public SceneObject Dress(SceneObject body, Material metal, Material glow)
    {
        var temper = new Temper();
        var motion = new Motion("run", Seconds, Running + temper.WhileAttacking(Opened)) { Loops = true };
        return Model.Dress(body, metal, glow, motion).With(temper);
    }
}
