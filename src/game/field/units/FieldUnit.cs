namespace Menagerie.Game;

/// <summary>What every fighter of a field run shares: a life from the pool, attacks, hurt and death.</summary>
internal abstract partial class FieldUnit : MultipleBehaviour, IObjectPoolClean
{
    public const string HealthBarPath = "UI/HealthBar";

    /// <summary>An agent faster than this is shown moving.</summary>
    protected const float MovingSpeed = 0.2f;

    private const float AgentRadius = 1;
    private const int AgentPriority = 50;
    private const float TurnRate = 10;
    private const float HealthBarHeight = 2;
    private const float HealthBarCheckDelay = 2;
    private const float FlashTime = 0.07f;
    private const float FlashScale = 1.05f;
    private const float KnockBack = 4;
    private const float CorpseTime = 2;
    private const float VanishTime = 0.2f;

    internal required NavAgent agent;
    internal required AnimationPlayer anim;

    protected StateType state;

    private int currentHealth;
    private float defaultScale;
    private bool isDeath;
    private bool attackReady;
    private Tween? hitSeq;
    private PoolLease healthBar;
    private TaskUtil.TaskMethod? healthBarDelay;
    private Transform? effectCreatePoint;
    private MeshRenderer? skinnedMeshRenderer;
    private Body? rigid;
    private Collider? col;

    public enum StateType
    {
        SEARCHING,
        MOVE,
        ATTACK,
        HOME,
    }

    /// <summary>The GUID of the unit's animal.</summary>
    public string guid { get; private set; } = "";

    public AnimalStatus status { get => field ?? throw new UnsetFieldException(); private set; }

    public AttackInfo attackInfo { get => field ?? throw new UnsetFieldException(); private set; }

    /// <summary>Where pellets and hit effects come from.</summary>
    protected Vector3 AttackPoint => (effectCreatePoint ?? Transform).Position;

    private UIHealthBar? Bar => healthBar.Object?.Get<UIHealthBar>();

    public bool IsAlive() => !isDeath;

    public bool IsAttackReady() => attackReady;

    public string GetGuid() => guid;

    public float GetHealthRatio() => (float)currentHealth / status.Health;

    /// <summary>Finds the unit's own parts.</summary>
    public void Grab()
    {
        skinnedMeshRenderer ??= Object.FindInTree<MeshRenderer>();
        effectCreatePoint ??= Transform.FindDeepContains("attack");
        rigid ??= Object.FindInTree<Body>();
        col ??= Object.FindInTree<Collider>();
    }

    /// <summary>Starts a new life, after <see cref="Warp"/>.</summary>
    public virtual void Init(string guid, AnimalStatus status, AttackInfo info, float scale)
    {
        Active();
        Grab();
        (this.guid, this.status, attackInfo, defaultScale) = (guid, status, info, scale);

        agent.IsEnabled = true;
        (agent.Speed, agent.TurnsObject, agent.Radius, agent.Priority) = (status.MoveSpeed, false, AgentRadius, AgentPriority);
        rigid?.IsKinematic = true;
        col?.IsTrigger = false;
        Transform.LocalScale = new Vector3(scale);

        (currentHealth, isDeath, attackReady) = (status.Health, false, true);
        Object.Tag = SceneObject.NoTag;
        anim.SetBool("Move", false);
        anim.SetBool("Run", false);
        anim.SetBool("Riding", false);
        InitHealthBar();
    }

    /// <summary>
    /// The same object may next be a mount, an enemy, a caged animal or a card's model: nothing of this life stays.
    /// </summary>
    public virtual void PoolClean()
    {
        healthBar.Return();
        Object.Tag = SceneObject.NoTag;
        rigid?.IsKinematic = true;
        if (hitSeq is not null)
            Tint(Color.White);
        hitSeq = null;
    }

    public void Warp(Vector3 pos)
    {
        agent.IsEnabled = true;
        agent.Warp(pos);
        Transform.Position = pos;
    }

    /// <summary>Turns one frame's share of the way towards a direction.</summary>
    public void LookUpdate(Vector3 dir)
    {
        if (!dir.Flat().IsNearlyZero())
            Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Facing(dir.Flat()), World.Clock.Delta * TurnRate);
    }

    public virtual void TakeDamage(int damage, FieldUnit? attacker)
    {
        if (isDeath)
            return;

        currentHealth = Math.Max(0, currentHealth - damage);
        if (currentHealth == 0)
        {
            Death(attacker);
            return;
        }

        Bar?.Object.IsActive = true;
        Bar?.SetValue(currentHealth);
        healthBarDelay?.Kill();
        healthBarDelay = TaskUtil.TaskDelay(
            this, HealthBarCheckDelay, () => Bar?.Object.IsActive = currentHealth < status.Health);
        // From the height of the bar, which hangs in front of the world and would hide the number as it rose past.
        ShareObjectManager.Instance.CreateDamageText(Transform.Position + Vector3.UnitY * HealthBarHeight, damage);
        Flash();
    }

    /// <summary>True if this call is what killed the unit.</summary>
    public virtual bool Death(FieldUnit? attacker)
    {
        if (isDeath)
            return false;

        isDeath = true;
        anim.Trigger("Death");
        agent.IsEnabled = false;
        Bar?.Object.IsActive = false;
        healthBarDelay?.Kill();
        if (attacker is not null)
        {
            rigid?.IsKinematic = false;
            rigid?.Push((AwayFrom(attacker) * KnockBack).SetY(KnockBack));
        }

        return true;
    }

    protected float DistanceTo(FieldUnit other) => Vector3.Distance(Transform.Position, other.Transform.Position);

    protected Vector3 Towards(FieldUnit other) => other.Transform.Position - Transform.Position;

    protected Vector3 AwayFrom(FieldUnit other) => -Towards(other).Direction();

    /// <summary>The first of the nearest, or null.</summary>
    protected T? Nearest<T>(List<T> units) where T : FieldUnit
    {
        T? nearest = null;
        foreach (var unit in units)
        {
            if (nearest is null || DistanceTo(unit) < DistanceTo(nearest))
                nearest = unit;
        }

        return nearest;
    }

    /// <summary>Lies still for a moment, shrinks away and goes back to the pool.</summary>
    protected void Vanish() => TaskUtil.TaskDelay(
        this, CorpseTime, () => Transform.TweenScale(0, VanishTime).Then(() => ObjectPool.Instance.AddPool(Object)));

    private void InitHealthBar()
    {
        if (Bar is null)
        {
            healthBar = new PoolLease(ObjectPool.Instance.Take(HealthBarPath, UIManager.Current.worldCanvas.Object));
            Bar?.SetWorldTarget(Transform, new Vector3(0, HealthBarHeight, 0));
        }

        var team = this is FieldAlliance ? UIHealthBar.TeamType.ALLIANCE : UIHealthBar.TeamType.ENEMY;
        Bar?.Init(status.Health, team, lockAnimal: SaveManager.Instance.CardController.GetAnimalCard(guid) == -1);
        Bar?.SetValue(status.Health);
        Bar?.Object.IsActive = false;
    }

    private void Flash()
    {
        Tint(Color.White);
        Transform.LocalScale = new Vector3(defaultScale);
        hitSeq?.Kill();
        hitSeq = new TweenSequence(Object)
            .Append(Util.ManualTo(t => Tint(new Color(1, 1 - t, 1 - t).SafeColor()), FlashTime).Repeat(2, yoyo: true))
            .Join(Transform.TweenScale(defaultScale * FlashScale, FlashTime).Repeat(2, yoyo: true));
    }

    private void Tint(Color color) => skinnedMeshRenderer?.OwnMaterial.SetColor(Material.BaseColorProperty, color);
}
