/*
 * Each frame turns the held arrow keys into a speed and a steering angle through one shared
 * method, then gives the angle to the first two wheels and the speed, as torque, to the other two.
 * The steps are counted in frames and not scaled by time, so the response follows the frame rate.
 */
namespace Rustmaw;

/// <summary>Arrow keys set the test car's speed and steering; let go, and each steps back towards 0.</summary>
public sealed class dravik_test_3D_car : Component
{
    public required WheelCollider wheel_1 { get; init; }
    public required WheelCollider wheel_2 { get; init; }
    public required WheelCollider wheel_3 { get; init; }
    public required WheelCollider wheel_4 { get; init; }
    public float maxSpeed { get; set; } = 30;
    public float speed { get; set; }
    public float maxSteer { get; set; } = 30;
    public float steer { get; set; }
    public int isSpeeded { get; set; }
    public int isSteered { get; set; }
    public float accStep { get; set; } = 1;
    public float steerStep { get; set; } = 2;
    public int releaseTime { get; set; } = 10;

    protected override void OnStart()
    {
        (wheel_1.steerAngle, wheel_2.steerAngle) = (0, 0);
        (isSpeeded, isSteered) = (0, 0);
    }

    protected override void OnFrame()
    {
        (speed, isSpeeded) = Drive(speed, isSpeeded, accStep, maxSpeed, Key.Up, Key.Down);
        (steer, isSteered) = Drive(steer, isSteered, steerStep, maxSteer, Key.Right, Key.Left);
        (wheel_1.steerAngle, wheel_2.steerAngle) = (steer, steer);
        (wheel_3.motorTorque, wheel_4.motorTorque) = (speed, speed);
    }

    private (float Value, int Counter) Drive(float value, int counter, float step, float max, Key up, Key down)
    {
        // The limit is tested before the step, so a value stops exactly on it only if the step
        // divides it evenly.
        if (Input.Held(up) && value < max)
            value += step;
        if (Input.Held(down) && value > -max)
            value -= step;
        if (Input.Held(up) || Input.Held(down))
            counter = releaseTime;
        // Refilled and lowered in the same frame, a releaseTime of 10 stands at 9 while a key is
        // held, and the return starts in the ninth frame after release.
        if (counter > 0)
            counter--;
        if (counter == 0)
        {
            if (value > 0)
                value -= step;
            if (value < 0)
                value += step;
        }
        return (value, counter);
    }
}
