/*
 * Runs one customer's visit from walking in to being destroyed. Wake draws a character and a look,
 * then Init fills the order, starts the walk and delays the balloon by the same time. While
 * IsAsking holds, Tick uses up the patience and GiveProduct shortens the order; whichever finishes
 * first runs Leave. Leave clears IsAsking at once, plays the reaction, gives up the place in
 * Cooking and walks off. Cooking supplies the timings, the random orders and the record of
 * characters in use.
 */
namespace Bodrik.Games.Food.Carts.Customers;

/// <param name="Rig">The name of the rig the character wears.</param>
public sealed record ClientCharacter(int ID, string Rig);

/// <summary>
/// A customer: walks up to a place before the cart, shows what it wants in a balloon, and leaves happy once it has all,
/// or angry when its patience runs out first.
/// </summary>
public sealed partial class Client : Component
{
    private const float AngryActTime = 1.83f;
    private const float HappyActTime = 1.33f;

    private readonly List<ProductSO> _askingProducts = [];
    /// <summary>
    /// The rig's scale as dressed, kept so that a mirrored walk can be turned back on arrival.
    /// </summary>
    private Vec2 _rigParentStartScale;
    private ClientAnimatedSkin? _clientAnimated;
    private SkinCombination _skin;
    private int _clientId;
    private LumenAnimation? _movingRoutine;
    /// <summary>
    /// The patience in force, never negative: WaitTime from Wake, unless Init is given another. At
    /// 0 the timer stands still and the bar is hidden.
    /// </summary>
    private float _waitTime;

    public required SceneObject RigParent { get; init; }
    public required ClientProgressBar ProgressBar { get; init; }
    public required SceneObject SpecialRewardsOrigin { get; init; }
    public required IReadOnlyList<ClientCharacter> PossibleCharacters { get; init; }

    /// <summary>Seconds of patience; 0 is endless.</summary>
    public float WaitTime { get; init; } = 30;

    public IReadOnlyList<ProductSO> AskingProducts => _askingProducts;
    /// <summary>
    /// While set, patience running out starts a new full wait instead of an angry exit. Any
    /// delivery clears it.
    /// </summary>
    public bool ProductIsComing { get; set; }
    /// <summary>
    /// Freezes Timer where it stands; it does not set it back.
    /// </summary>
    public bool NoTimer { get; set; }
    public float Timer { get; private set; }
    public bool IsAsking { get; private set; }
    /// <summary>
    /// Also true before Init has filled the order, so the check for a happy exit asks for IsAsking
    /// as well.
    /// </summary>
    public bool IsRequestCompleted => _askingProducts.Count == 0;

    /// <summary>Where a dish is handed over, in front of the customer rather than at the feet behind the counter.</summary>
    public Vec2 HandsPosition => SpecialRewardsOrigin.Position;

    public event Action? ClientGood;
    public event Action? ClientBad;

    private static CookingController Cooking => Minigame.As<Controller>().Cooking;

    /// <summary>
    /// Must come after Wake, which would otherwise overwrite the wait given here. A null waitTime
    /// keeps the one from WaitTime, and a negative one counts as its size.
    /// </summary>
    public void Init(int numberRandomProducts, float xPos, float? waitTime)
    {
        _askingProducts.AddRange(Cooking.GetRandomProducts(numberRandomProducts));
        if (waitTime is { } given)
            _waitTime = MathF.Abs(given);
        ProgressBar.Object.Active = _waitTime != 0;
        Object.LocalPosition = new(xPos, 0);
        MoveToPos(0, LINEAR, removeOnArrive: false);
        // The walk takes the same ClientQueueAnimTime, so the balloon opens as the customer
        // reaches its place.
        Run(Routines.Do(Cooking.ClientQueueAnimTime, DemandProduct));
    }

    /// <summary>Replaces the order before the balloon shows it.</summary>
    public void ForceProducts(IEnumerable<ProductSO> forced)
    {
        _askingProducts.Clear();
        _askingProducts.AddRange(forced);
    }

    public bool CheckProduct(ProductSO product) => _askingProducts.Contains(product);

    public void GiveProduct(ProductSO product)
    {
        ProgressEffects.Get.WinParticlesBurst(HandsPosition);
        ChangeAskingProducts(product);
    }

    protected override void Wake()
    {
        _waitTime = MathF.Abs(WaitTime);
        var character = DrawCharacter();
        _clientId = character.ID;
        // Taken at once, so that the next customer's draw already leaves this character out. Leave
        // gives it back.
        Cooking.CurrentClientsIds.Add(_clientId);
        ChangeRig(character.Rig);
        // Must be noted before Init starts the walk, as MoveToPos may mirror the rig.
        _rigParentStartScale = RigParent.LocalScale;
        BalloonWake();
    }

    protected override void Tick()
    {
        // The test for 0 also guards the division below.
        if (NoTimer || _waitTime == 0 || !IsAsking)
            return;
        Timer += Clock.Delta;
        // With a wait of 30, 15 seconds put the bar halfway.
        ProgressBar.MoveBar(Timer / _waitTime);
        if (Timer < _waitTime)
            return;
        Timer = 0;
        if (!ProductIsComing)
            Run(Leave(angry: true));
    }

    /// <summary>
    /// Stops a walk still under way, as its completion works on this object and its rig.
    /// </summary>
    protected override void OnDestroyed() => _movingRoutine?.Stop();

    // With every character in use one is shared, rather than drawing for ever.
    private ClientCharacter DrawCharacter()
    {
        // With characters 1, 2 and 3 and 1 and 3 at the cart, only 2 is left to draw from.
        var free = PossibleCharacters.Where(c => !Cooking.CurrentClientsIds.Contains(c.ID)).ToList();
        return Dice.Pick(free.Count > 0 ? free : PossibleCharacters);
    }

    private void ChangeRig(string rig)
    {
        var skeleton = RigParent.Rig(rig);
        _clientAnimated = skeleton.With(new ClientAnimatedSkin { Skeleton = skeleton });
        // Two at the cart never look the same, and the family are no customers.
        _skin = Looks.Random(Cooking.Clients.Select(client => client._skin), family: false);
        Log.Info($"random: {_skin}");
        _clientAnimated.SetCombination(_skin);
        _clientAnimated.SetSpecificAnimationPool(ClientAnimatedSkin.Walk, loop: true);
    }

    /// <summary>
    /// Walks to pos in ClientQueueAnimTime whatever the distance, so a longer way is walked faster.
    /// With removeOnArrive the object is destroyed at the end, otherwise it turns back to its
    /// starting scale and idles.
    /// </summary>
    private void MoveToPos(float pos, CurveType curve, bool removeOnArrive)
    {
        // Mirrors the rig only for a walk to the right; a walk to the left keeps the scale it has.
        if (pos > Object.Position.X)
            RigParent.LocalScale = _rigParentStartScale with { X = -_rigParentStartScale.X };
        _movingRoutine = Object.MoveX(
            pos,
            Cooking.ClientQueueAnimTime,
            curve,
            onComplete: () =>
            {
                if (removeOnArrive)
                {
                    Object.Destroy();
                    return;
                }
                RigParent.LocalScale = _rigParentStartScale;
                _clientAnimated?.SetSpecificAnimationPool(ClientAnimatedSkin.Idle, loop: true);
            }
        );
    }

    /// <summary>
    /// Takes one of the product off the order and the balloon. A product not on the order removes
    /// nothing, yet still ends the wait and, if Cooking says so, restarts the patience.
    /// </summary>
    private void ChangeAskingProducts(ProductSO product)
    {
        if (Cooking.ClientRestartTimerDeliver)
            Timer = 0;
        _askingProducts.Remove(product);
        RemoveIcon(product);
        // Whatever arrives ends the wait, so a customer is never left unable to be served or to leave.
        ProductIsComing = false;
        ReorganizeBallon();
        // IsAsking turns false as Leave begins, so a further delivery cannot start a second exit.
        if (IsRequestCompleted && IsAsking)
            Run(Leave(angry: false));
    }

    private IEnumerator<Wait> Leave(bool angry)
    {
        // The character is free for a newcomer from here, while the place in Cooking is kept until
        // the reaction has played.
        Cooking.CurrentClientsIds.Remove(_clientId);
        IsAsking = false;
        Balloon.Active = false;
        yield return Wait.For(Act(angry));
        _clientAnimated?.SetSpecificAnimationPool(ClientAnimatedSkin.Walk, loop: true);
        Cooking.RemoveClient(this);
        MoveToPos(Cooking.RandomClientInOutPos, LINEAR, removeOnArrive: true);
    }

    /// <summary>
    /// Plays the voice and animation, raises the event, then holds Leave back for the length of the
    /// act. Listeners to ClientGood and ClientBad therefore run while the customer has not yet been
    /// removed from Cooking.
    /// </summary>
    private IEnumerator<Wait> Act(bool angry)
    {
        var voice = ManagerSound.Get.CommonSounds.GetVoicePack(_skin.VoicePackId);
        ManagerSound.PlaySound(angry ? voice.OnAngry : voice.OnHappy);
        if (angry)
        {
            _clientAnimated?.SetSpecificAnimationPool(ClientAnimatedSkin.Angry2, loop: false);
            ProgressEffects.Get.WrongOverlayFlash(true);
            ClientBad?.Invoke();
            yield return Wait.Seconds(AngryActTime);
        }
        else
        {
            _clientAnimated?.SetSpecificAnimationPool(ClientAnimatedSkin.Happy, loop: true);
            SpecialRewardProgressBar.Instance?.AddCoins(1, HandsPosition);
            ProgressEffects.Get.WinParticlesBurst(HandsPosition);
            ClientGood?.Invoke();
            yield return Wait.Seconds(HappyActTime);
        }
    }
}
