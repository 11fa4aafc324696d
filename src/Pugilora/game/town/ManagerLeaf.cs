using System;
using System.Collections.Generic;
using ext.util;
using state;
using velmo.quarn;
using Random = MyFormEditor.CosmeticRandom;

namespace game;

/// <summary>
/// The pieces of the season that fall over the town when the seasons change, and the wind that carries
/// them: it shifts every second or few, and blows at most four pixels a frame either way. The pieces
/// live in a band that follows the camera's limits. Nothing of them is saved.
/// </summary>
public partial class ManagerLeaf
{
    /// <summary>The strongest wind, in pixels a frame.</summary>
    public const int MAX_WIND = 4;

    // One for the life of the running program.
    private static readonly state.PlayLocal<ManagerLeaf> instance_ = new state.PlayLocal<ManagerLeaf>(() => new ManagerLeaf());

    private readonly List<Leaf> listLeaf_ = new List<Leaf>(128);
    private float leafWindX_;
    private float leafWindY_;
    private int leafWindFrame_;
    private int minX_;
    private int maxX_;

    public static ManagerLeaf GetInstance() => instance_.Value!;

    public IReadOnlyList<Leaf> Leaves => listLeaf_;

    public float WindX => leafWindX_;

    public float WindY => leafWindY_;

    public int MinX => minX_;

    public int MaxX => maxX_;

    /// <summary>The band follows the camera's limits, a view's width and more beyond each.</summary>
    public void UpdateCamera()
    {
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        int width = ITownHost.Required.GetGameWidth();
        minX_ = camera.GetSideX(EnumData.TOWN_SIDE.RIGHT) - width - 50;
        maxX_ = camera.GetSideX(EnumData.TOWN_SIDE.LEFT) + width;
    }

    /// <summary>A new season: 75 to 99 pieces appear at rest, scattered over the band and the view's height.</summary>
    public void Start()
    {
        UpdateCamera();
        int height = ITownHost.Required.GetGameHeight();
        int count = 75 + Random.Get(25);
        for (int i = 0; i < count; i++)
        {
            int layer = Random.Get(3);
            int x = Random.Get(minX_, maxX_);
            int y = Random.Get(0, height);
            listLeaf_.Add(new Leaf(x, y, layer, Random.Get(10)));
        }
    }

    /// <summary>The wind may shift; every piece moves a frame and those that left are dropped.</summary>
    public void Update()
    {
        UpdateCamera();
        leafWindFrame_++;
        if (Random.Get(60) + 20 < leafWindFrame_)
        {
            leafWindFrame_ = 0;
            leafWindX_ = Math.Clamp(leafWindX_ + Random.Get(-1, 2), -MAX_WIND, MAX_WIND);
        }
        // The wind always pulls down a pixel a frame; without it a drop of rain would hang in the air.
        leafWindY_ = 1;
        int height = ITownHost.Required.GetGameHeight();
        EnumData.SEASON season = ManagerTime.GetInstance().Season;
        int kept = 0;
        for (int i = 0; i < listLeaf_.Count; i++)
        {
            Leaf leaf = listLeaf_[i];
            if (!leaf.Update(leafWindX_, leafWindY_, minX_, maxX_, height, season))
            {
                listLeaf_[kept++] = leaf;
            }
        }
        listLeaf_.RemoveRange(kept, listLeaf_.Count - kept);
    }
}
