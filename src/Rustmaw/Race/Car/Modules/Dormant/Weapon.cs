namespace Korvane.Car2D.Modules;

/// <summary>Throws things from a car, one for each unit in its tank.</summary>
public sealed class Weapon : Car2DModuleBase, IWeaponModule
{
    private readonly List<Node> targets = [];
    private bool canShoot = true;
    private float reloadedFor;
    private Node? newTarget;

    public Node? ShootPoint { get; set; }

    public float StartPower { get; set; } = 400;

    /// <summary>The seconds that reloading takes after a volley.</summary>
    public float PauseTime { get; set; } = 1;

    public Action? ShootCallback { get; set; }

    private Barrel? _barrel;

    public Barrel barrel => _barrel ??= Node.Add(new Barrel());

    /// <summary>The first target, unless a later one is ahead and nearer.</summary>
    public Node? Target
    {
        get
        {
            var from = (ShootPoint ?? Node).Position;
            newTarget = targets.Where((target, index) => index == 0 || target.Position.X > from.X)
                .MinBy(target => Vector2.Distance(target.Position, from));
            return newTarget;
        }
    }

    public void Init(Node shootPoint, Action<float>? valueChangeCallback, Action? shootCallback)
    {
        (ShootPoint, barrel.OnValueChange, ShootCallback) = (shootPoint, valueChangeCallback, shootCallback);
        Init();
    }

    public override void Init()
    {
        ShootPoint ??= Node;
        moduleInited = true;
    }

    /// <summary>By that many percent.</summary>
    public void Increase(int count) => barrel.Increase(count);

    public void AddTarget(Node target) => targets.Add(target);

    public void RemoveTarget(Node target) => targets.Remove(target);

    /// <summary>A muzzle of zero stands for the shoot point.</summary>
    public void Fire(Node item, Vector2 muzzle, Vector2 dir, float? _force = null)
    {
        if (!IsReady || barrel.Value <= 0 || !canShoot)
            return;

        item.Position = muzzle == Vector2.Zero ? ShootPoint!.Position : muzzle;
        item.Active = true;
        if (item.Find<Body>() is { } body)
        {
            body.Velocity = ShootPoint!.Find<Body>()?.Velocity ?? body.Velocity;
            body.AddForce(dir * (_force ?? StartPower));
        }

        ShootCallback?.Invoke();
        barrel.Use(1f);
    }

    /// <summary>A volley. The shots that fall into the reloading after the first are dropped.</summary>
    public void Fire(List<Node> items, float shotPerSec, Vector2 muzzle, Vector2 dir, float? force = null)
    {
        Run(Volley());
        canShoot = false;

        IEnumerator<Wait> Volley()
        {
            foreach (var item in items)
            {
                Fire(item, muzzle, dir, force);
                yield return Wait.Seconds(1 / shotPerSec);
            }
        }
    }

    protected override void OnFrame()
    {
        if (canShoot || !moduleEnabled)
            return;

        reloadedFor += Time.Delta;
        if (reloadedFor >= PauseTime)
            (canShoot, reloadedFor) = (true, 0);
    }
}
