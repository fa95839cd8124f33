namespace Engine.Drawing;

/// <summary>
/// Where linear fog has swallowed everything: a fogged thing that lies wholly further ahead than the fog's end is drawn in the
/// fog's colour alone. In front of a sky of that same colour it cannot be told from the sky, so it need not be drawn at all.
/// </summary>
internal readonly record struct FogWall(float Distance, float SkyTop)
{
    /// <summary>Hides nothing.</summary>
    public static FogWall None => new(float.PositiveInfinity, 0f);

    public static FogWall Of(Camera camera)
    {
        if (!Fog.IsEnabled || Fog.Mode != FogMode.Linear || !camera.SeesFog || camera.Target is not null) return None;
        if (camera.ClearMode != ClearMode.Background) return None;

        // Only the screen's rows whose background is the fog's colour, counted from the bottom.
        float skyTop = camera.Get<GradientSky>() is { Enabled: true } sky ? PlainUpTo(sky.Gradient, Fog.Color)
            : LooksAlike(camera.BackgroundColor, Fog.Color) ? 1f
            : 0f;
        return skyTop <= 0f ? None : new(Fog.EndDistance, skyTop);
    }

    /// <summary>Whether the whole box lies beyond the fog's end, and in front of the part of the sky that has the fog's colour.</summary>
    public bool Hides(in Bounds bounds, Camera camera)
    {
        if (float.IsPositiveInfinity(Distance)) return false;
        Vector3 forward = camera.Owner.Forward;
        float nearest = Vector3.Dot(bounds.Center - camera.Owner.Position, forward) - Vector3.Dot(Vector3.Abs(forward), bounds.Size / 2f);
        if (nearest <= Distance) return false;

        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 point = new(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            if (camera.WorldToViewport(point).Y > SkyTop) return false;
        }
        return true;
    }

    // A gradient is drawn in straight pieces between its stops, so it keeps one colour up to the last of a run of equal stops.
    private static float PlainUpTo(Gradient gradient, Rgba color)
    {
        IReadOnlyList<(float Position, Rgba Color)> stops = gradient.Stops;
        if (stops.Count == 0 || !LooksAlike(stops[0].Color, color)) return 0f;
        int last = 0;
        while (last + 1 < stops.Count && LooksAlike(stops[last + 1].Color, color)) last++;
        return last == stops.Count - 1 ? 1f : stops[last].Position;
    }

    // Alike once each channel is rounded to a byte of the screen.
    private static bool LooksAlike(Rgba a, Rgba b) =>
        Byte(a.R) == Byte(b.R) && Byte(a.G) == Byte(b.G) && Byte(a.B) == Byte(b.B) && Byte(a.A) == Byte(b.A);

    private static int Byte(float channel) => (int)MathF.Round(Maths.Clamp01(channel) * 255f);
}
