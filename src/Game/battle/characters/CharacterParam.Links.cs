namespace Game;

// Every link to a character is weak: the behaviour tree alone keeps characters alive.
public partial class CharacterParam
{
    /// <summary>
    /// The character's one weak reference: the one the manager registered once it has; before that, the
    /// reference the character made for itself.
    /// </summary>
    public WeakReference<Character>? characterRef
    {
        get => characterListNode?.Value ?? _characterRef;
        set => _characterRef = value;
    }

    /// <summary>The current attack target; setting it moves a held target into <see cref="preTarget"/>.</summary>
    public WeakReference<Character>? target
    {
        get => _target;
        set
        {
            if (_target != null)
                preTarget = _target;
            _target = value;
        }
    }

    /// <summary>The target before the current one.</summary>
    public WeakReference<Character>? preTarget { get; set; }

    /// <summary>The target of the running skill.</summary>
    public WeakReference<Character>? skillTarget { get; set; }

    /// <summary>The targets of a skill that hits a lane.</summary>
    public WeakReference<Character>[]? skillTargetLane { get; set; }

    /// <summary>The characters whose target this one is, newest first.</summary>
    public LinkedList<WeakReference<Character>> targetedList { get; } = new();

    /// <summary>This character's node in its target's <see cref="targetedList"/>.</summary>
    public LinkedListNode<WeakReference<Character>>? targetedListNode { get; set; }

    /// <summary>The unit's pawns.</summary>
    public List<WeakReference<Character>> pawnList { get; set; } = new();

    /// <summary>The character's summons.</summary>
    public List<WeakReference<Character>> summonList { get; set; } = new();

    /// <summary>The leader of a pawn or summon.</summary>
    public WeakReference<Character>? parentRef { get; set; }

    /// <summary>The node in the manager's list of all characters.</summary>
    public LinkedListNode<WeakReference<Character>>? characterListNode { get; set; }

    /// <summary>The node in the manager's list of units.</summary>
    public LinkedListNode<WeakReference<Character>>? unitListNode { get; set; }

    /// <summary>The node in the manager's list of this side.</summary>
    public LinkedListNode<WeakReference<Character>>? corpsListNode { get; set; }

    /// <summary>The entry on the on-list of the route node under the character; the movement AI's.</summary>
    public LinkedListNode<WeakReference<Character>>? routeListNode { get; set; }

    /// <summary>The entry on the target list of the path's end node; the movement AI's.</summary>
    public LinkedListNode<WeakReference<Character>>? routeTargetListNode { get; set; }

    /// <summary>True while a target is held, living or not.</summary>
    public bool HasTarget() => _target != null;

    /// <summary>True while some character targets this one.</summary>
    public bool HasTargeted() => targetedList.Count > 0;
}
