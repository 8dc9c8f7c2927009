namespace Game;

// The snapshot pool: five half-screen textures that blurred window backgrounds borrow.
public partial class UIWindowManager
{
    /// <summary>One pool entry: the texture and whether a controller holds it.</summary>
    public sealed class SnapShotTexture
    {
        public Texture? renderTexture { get; set; }

        public bool isUsed { get; set; }
    }

    /// <summary>A fixed pool of render textures at half the screen size; it never grows.</summary>
    public sealed class SnapShot
    {
        public const int TextureNum = 5;

        private readonly UIWindowManager _owner;
        private readonly SnapShotTexture[] m_TextureList = new SnapShotTexture[TextureNum];

        internal SnapShot(UIWindowManager owner)
        {
            _owner = owner;
            for (var i = 0; i < TextureNum; i++)
                m_TextureList[i] = new SnapShotTexture();
        }

        public IReadOnlyList<SnapShotTexture> textureList => m_TextureList;

        /// <summary>Makes the five textures at half the screen's size of this moment, all free.</summary>
        public void Create()
        {
            var screen = _owner.World.Screen;
            for (var i = 0; i < TextureNum; i++)
            {
                m_TextureList[i].renderTexture = Texture.CreateHalfScreen(screen, "SnapShot" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                m_TextureList[i].isUsed = false;
            }
        }

        public void Release()
        {
            foreach (var entry in m_TextureList)
            {
                entry.renderTexture = null;
                entry.isUsed = false;
            }
        }

        /// <summary>
        /// Draws every camera without a target of its own, by depth, into the first free texture and marks it
        /// used; none (and no drawing) when all five are held.
        /// </summary>
        public Texture? Take()
        {
            var entry = Array.Find(m_TextureList, e => !e.isUsed && e.renderTexture != null);
            if (entry == null)
                return null;
            entry.isUsed = true;
            _owner.SetSnapShotUIGauss(true);
            try
            {
                _owner.World.RequestSnapshot(entry.renderTexture!);
            }
            finally
            {
                _owner.SetSnapShotUIGauss(false);
            }
            return entry.renderTexture;
        }

        /// <summary>Frees the entry holding the texture; an unknown or missing one changes nothing.</summary>
        public void Discard(Texture? texture)
        {
            if (texture == null)
                return;
            var entry = Array.Find(m_TextureList, e => ReferenceEquals(e.renderTexture, texture));
            if (entry != null)
                entry.isUsed = false;
        }
    }
}
