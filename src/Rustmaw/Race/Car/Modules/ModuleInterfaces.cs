/*
 * Contracts for handling a car's modules without knowing their classes: Init hands over the
 * bodies, nodes or callbacks to work on, and the other methods give commands or change settings.
 */
namespace Korvane.Car2D.Modules.Interfaces;

public interface IEngineModule
{
    void Init(List<Body> wheels, List<Body> bodyes);

    void UpdateModuleValue(float maxSpeed);

    void Break(bool onoff);

    void Move(float direction);
}

public interface ISuspensionModule
{
    void Init(Body body, List<Body> wheels);

    /// <summary>
    /// Suspension ignores this until its Init has succeeded.
    /// </summary>
    void UpdateSettings();

    void SetFrictionCoeficient(float friction, float bounciness);

    void Rotate(float direction);
}

public interface IGhostModule
{
    void Init(List<Node> wheels, Node body);

    void SaveRecord();
}

public interface IHealthModule
{
    void Init(Action<float> healthChange);

    void UpdateModuleValue(float hpsetings);

    void IncreaseHealth(int addhealth);

    void ChangeHealth(float dmg);
}

public interface IPowerModule
{
    void Init(List<Body> bodyes, Action<float>? callback);

    void UpdateModuleValue(float coefficient);

    /// <summary>
    /// In Power this is a switch that holds until the next call, whereas UsePowerImmediately pushes
    /// once and takes nothing from the tank itself.
    /// </summary>
    void UsePower(bool isUse);

    void UsePowerImmediately();

    void Increase(float value);
}

public interface IWeaponModule
{
    void Init(Node shootPoint, Action<float>? valueChangeCallback, Action? shootCallback);

    void Increase(int count);

    void AddTarget(Node target);

    void RemoveTarget(Node target);

    /// <summary>
    /// Weapon spaces the items 1 / shotPerSec seconds apart, so 4 means a quarter of a second.
    /// </summary>
    void Fire(List<Node> items, float shotPerSec, Vector2 muzzle, Vector2 dir, float? force = null);

    void Fire(Node item, Vector2 muzzle, Vector2 dir, float? force = null);
}

public interface ISkinerModule
{
    void Init();

    void ChangeProgres(float progress, string animation, string? effectName);
}
