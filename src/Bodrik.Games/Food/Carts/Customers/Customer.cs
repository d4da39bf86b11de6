namespace Bodrik.Games.Food.Carts.Customers;

/// <param name="Rig">The name of the rig the character wears.</param>
public sealed record CustomerCharacter(int Id, string Rig);

/// <summary>
/// A customer: walks up to a place before the cart, shows what it wants in a balloon, and leaves happy once it has all,
/// or angry when its patience runs out first.
/// </summary>
public sealed partial class Customer : Component
{
    private const float AngryActTime = 1.83f;
    private const float HappyActTime = 1.33f;

    private readonly List<Product> _order = [];
    private Vec2 _rigStartScale;
    private ClientAnimatedSkin? _skin;
    private SkinCombination _look;
    private int _characterId;
    private LumenAnimation? _walk;
    private float _patience;

    public required SceneObject RigHolder { get; init; }
    public required PatienceBar Patience { get; init; }

    /// <summary>Where a dish is handed over, in front of the customer rather than at the feet behind the counter.</summary>
    public required SceneObject Hands { get; init; }
    public required IReadOnlyList<CustomerCharacter> Characters { get; init; }

    /// <summary>Seconds of patience; 0 is endless.</summary>
    public float PatienceTime { get; init; } = 30;

    public IReadOnlyList<Product> Order => _order;

    /// <summary>A product is on its way to this customer.</summary>
    public bool ProductOnItsWay { get; set; }
    public bool PatiencePaused { get; set; }

    /// <summary>Seconds of patience used since it last began again.</summary>
    public float Waited { get; private set; }

    /// <summary>From the moment its balloon shows until it turns to leave.</summary>
    public bool IsAsking { get; private set; }
    public bool IsServed => _order.Count == 0;

    public event Action? LeftHappy;
    public event Action? LeftAngry;

    private static Controller Cart => Minigame.As<Controller>();
    private static CustomerQueue Queue => Cart.Queue;

    /// <summary>Walks in from an offset beside its place, and asks for so many dishes once there.</summary>
    public void Arrive(int dishes, float from)
    {
        _order.AddRange(Queue.DrawOrder(dishes));
        Patience.Object.Active = _patience != 0;
        Object.LocalPosition = new(from, 0);
        WalkTo(0, leaveAtTheEnd: false);
        Run(Routines.Do(Queue.WalkTime, Ask));
    }

    /// <summary>Replaces the order before the balloon shows it.</summary>
    public void OrderInstead(IEnumerable<Product> order)
    {
        _order.Clear();
        _order.AddRange(order);
    }

    public bool Wants(Product product) => _order.Contains(product);

    /// <summary>A product has come, whatever it is; a delivery lets the patience begin again.</summary>
    public void Receive(Product product)
    {
        ProgressEffects.Get.WinParticlesBurst(Hands.Position);
        Waited = 0;
        _order.Remove(product);
        RemoveIcon(product);
        // Whatever arrives ends the wait, so a customer is never left unable to be served or to leave.
        ProductOnItsWay = false;
        ArrangeIcons();
        if (IsServed && IsAsking)
            Run(Leave(angry: false));
    }

    protected override void Wake()
    {
        _patience = MathF.Abs(PatienceTime);
        var character = DrawCharacter();
        _characterId = character.Id;
        Queue.CharactersHere.Add(_characterId);
        Dress(character.Rig);
        _rigStartScale = RigHolder.LocalScale;
        BalloonWake();
    }

    protected override void Tick()
    {
        // A child who has begun on the order and follows the hand is never left behind by the wait.
        if (PatiencePaused || _patience == 0 || !IsAsking || Cart.IsMaking(this))
            return;
        Waited += Clock.Delta;
        Patience.Show(Waited / _patience);
        if (Waited < _patience)
            return;
        Waited = 0;
        if (!ProductOnItsWay)
            Run(Leave(angry: true));
    }

    protected override void OnDestroyed() => _walk?.Stop();

    // With every character in use one is shared, rather than drawing for ever.
    private CustomerCharacter DrawCharacter()
    {
        var free = Characters.Where(c => !Queue.CharactersHere.Contains(c.Id)).ToList();
        return Dice.Pick(free.Count > 0 ? free : Characters);
    }

    private void Dress(string rig)
    {
        var skeleton = RigHolder.Rig(rig);
        _skin = skeleton.With(new ClientAnimatedSkin { Skeleton = skeleton });
        // Two at the cart never look the same, and the family are no customers.
        _look = Looks.Random(Queue.Customers.Select(customer => customer._look), family: false);
        Log.Info($"random: {_look}");
        _skin.SetCombination(_look);
        _skin.SetSpecificAnimationPool(ClientAnimatedSkin.Walk, loop: true);
    }

    private void WalkTo(float x, bool leaveAtTheEnd)
    {
        if (x > Object.Position.X)
            RigHolder.LocalScale = _rigStartScale with { X = -_rigStartScale.X };
        _walk = Object.MoveX(
            x,
            Queue.WalkTime,
            Linear,
            onComplete: () =>
            {
                if (leaveAtTheEnd)
                {
                    Object.Destroy();
                    return;
                }
                RigHolder.LocalScale = _rigStartScale;
                _skin?.SetSpecificAnimationPool(ClientAnimatedSkin.Idle, loop: true);
            }
        );
    }

    private IEnumerator<Wait> Leave(bool angry)
    {
        Queue.CharactersHere.Remove(_characterId);
        IsAsking = false;
        Balloon.Active = false;
        yield return Wait.For(Act(angry));
        _skin?.SetSpecificAnimationPool(ClientAnimatedSkin.Walk, loop: true);
        Queue.Release(this);
        WalkTo(Queue.DrawSide(), leaveAtTheEnd: true);
    }

    private IEnumerator<Wait> Act(bool angry)
    {
        var voice = ManagerSound.Get.CommonSounds.GetVoicePack(_look.VoicePackId);
        ManagerSound.PlaySound(angry ? voice.OnAngry : voice.OnHappy);
        if (angry)
        {
            _skin?.SetSpecificAnimationPool(ClientAnimatedSkin.Angry2, loop: false);
            ProgressEffects.Get.WrongOverlayFlash(true);
            LeftAngry?.Invoke();
            yield return Wait.Seconds(AngryActTime);
        }
        else
        {
            _skin?.SetSpecificAnimationPool(ClientAnimatedSkin.Happy, loop: true);
            SpecialRewardProgressBar.Instance?.AddCoins(1, Hands.Position);
            ProgressEffects.Get.WinParticlesBurst(Hands.Position);
            LeftHappy?.Invoke();
            yield return Wait.Seconds(HappyActTime);
        }
    }
}
