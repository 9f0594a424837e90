namespace Rustmaw;

/// <summary>Bends its camera's picture by what another camera sees of <see cref="Layers.Displacement"/>.</summary>
public sealed class CameraDistortion : Component
{
    public required CameraSaveTexture Source { get; init; }

    protected override void OnEnable() => Get<Camera>().DisplacementMap = Source.Texture;

    protected override void OnDisable() => Get<Camera>().DisplacementMap = null;
}
