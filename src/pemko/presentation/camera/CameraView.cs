/// <summary>Builds the camera.</summary>
public static class CameraView
{
    public static CameraManager Build()
    {
        var entity = new Entity("Camera") { LocalPosition = new Vector3(0, 0, CameraManager.Depth) };
        return entity.Add(new CameraManager
        {
            cam = entity.Add(new Camera { Size = Sublocation.HalfHeight, Background = Palette.Ink }),
            lightingQuad = entity.AddChild("Lighting"),

            // At sixty frames a second, the glide sets off as fast as the finger was moving.
            panSpeed = 60,
            dragDeceleration = 5,
            minDrag = 0.8f,
            inertia = 0.4f,
        });
    }
}
