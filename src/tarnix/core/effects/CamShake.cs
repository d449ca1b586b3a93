namespace Tarnix;

/// <summary>
/// A short, fading shake of the camera, in world units. The camera is displaced only while a frame is drawn,
/// so whatever is placed by it in the meantime lands where it should.
/// </summary>
public sealed class CamShake : Node
{
    // Shared, so that several shakers can work one camera: the largest offset of a frame wins.
    static Vector3 camInitPos;
    static long lastFrame = -1;
    static float crntFrameMaxPow = -1;

    public Camera targetCam = App.Current.Scene.Camera;

    /// <summary>Degrees from the camera's right towards its top.</summary>
    public float shakeAngle = 90;
    public bool randomShakeAngle;
    public float shakeDuration = 0.5f, shakeDelay;
    public int shakeRepeat = 1;

    /// <summary>Seconds between two changes of side.</summary>
    public float shakeStep = 0.03f;
    public float shakeStrength = 0.1f;

    /// <summary>Weakens the shake with the camera's distance from <see cref="worldPos"/>: whole up to the minimum, gone at the maximum.</summary>
    public bool useFalloff;
    public float falloffMin = 10, falloffMax = 20;
    public Vector3 worldPos;

    public float shakeOffset { get; private set; }

    public bool camIsShaking { get; private set; }

    float Falloff => useFalloff ? 1 - Math.Clamp((Vector3.Distance(targetCam.Position, worldPos) - falloffMin) / (falloffMax - falloffMin), 0, 1) : 1;

    public void StartCameraShake()
    {
        StopCameraShake();
        targetCam.PreRender += displace;
        targetCam.PostRender += putBack;
        camIsShaking = true;
        StartRoutine(shake());
    }

    public void StopCameraShake()
    {
        (camIsShaking, shakeOffset) = (false, 0);
        StopAllRoutines();
        targetCam.PreRender -= displace;
        targetCam.PostRender -= putBack;
    }

    // Hiding ends the routine, and handlers left behind would hold the camera at its last offset for good.
    protected override void OnDisable() => StopCameraShake();

    static void putBack(Camera camera) => camera.Position = camInitPos;

    IEnumerable<Wait> shake()
    {
        yield return Wait.Seconds(shakeDelay);
        float t = 0, sinceStep = 0;
        int sign = 1, passesLeft = shakeRepeat;
        while (t < shakeDuration)
        {
            sinceStep += Time.Delta;
            if (sinceStep > shakeStep && Falloff > 0)
            {
                shakeOffset = shakeStrength * Falloff * (1 - t / shakeDuration) * sign;
                (sinceStep, sign) = (0, -sign);
                if (randomShakeAngle && sign > 0)
                    shakeAngle = Rand.Range(0f, 180f);
            }

            t += Time.Delta;
            yield return Wait.Frame;
            if (t >= shakeDuration && --passesLeft > 0)
                t -= shakeDuration;
        }

        StopCameraShake();
    }

    void displace(Camera camera)
    {
        if (lastFrame != Time.FrameCount)
            (camInitPos, lastFrame, crntFrameMaxPow) = (camera.Position, Time.FrameCount, -1);
        if (shakeOffset < crntFrameMaxPow)
            return;
        crntFrameMaxPow = shakeOffset;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(shakeAngle));
        camera.Position = camInitPos + new Vector3(cos, sin, 0) * shakeOffset;
    }
}
