using Engine;

namespace Game;

/// <summary>The course choice window; Select with the chosen course, Back when closed.</summary>
public class TrainingStartController : UISelectController<TrainingStartWindow>
{
    private List<ITrainingMData> _courses = [];

    public TrainingStartController(IBehaviour? parent, SceneObject? transform)
        : base(parent, transform, _snap: true, _pool: false, _overwriteTransform: null)
    {
    }

    public ITrainingMData? selectedCourse { get; private set; }

    public void Setup(ITrainingWindowData _data)
    {
        _courses = [.. _data.mDatas.Values.OrderBy(c => c.id)];
        window.localResoruce = true;
        window.LoadAsync(this, UIAssetPath.TrainingStart);
    }

    public override void OnLoadedWindow(TrainingStartWindow _window)
    {
        _window.onSelectCourse.Add(i =>
        {
            if (uiResult != UIResult.Continue || i >= _courses.Count)
                return;
            selectedCourse = _courses[i];
            uiResult = UIResult.Select;
        });
        _window.onPressClose.Add(OnPressBackKey);
        _window.Setup(this, _courses);
    }
}
