namespace Korvane.Car2D.Interfaces;

/// <summary>How any driver steers a car: the player, a bot, a recorded run or the network.</summary>
public interface ICarControlls
{
    /// <summary>Whether the car takes driving input.</summary>
    bool Enabled { get; set; }

    Node Transform { get; set; }

    /// <summary>1 is forward and -1 backward.</summary>
    void Accelerate(float direction);

    /// <summary>1 tilts counter-clockwise, -1 clockwise, and 0 lets go.</summary>
    void Rotate(float direction);

    void Turbo(bool Use);

    /// <summary>1 is on and 0 off.</summary>
    void Nitro(float dir);

    void Jump(bool Use);

    void Fire(Node item);

    /// <summary>Locks or frees the wheels.</summary>
    void Break(bool enabled);

    /// <summary>A pose to follow: x, y and degrees, and the same three per second.</summary>
    void SetPosition(Vector3 vel, Vector3 pos);

    void CastPosition(float dt);

    /// <summary>Replays a stored ghost track.</summary>
    void StartPlay(string rname);
}
