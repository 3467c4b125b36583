using Kampus.Game.State;
using Kampus.Platform.Drawing;

namespace Kampus.Game.Art.Pictures;

public sealed partial class PictureLibrary
{
    /// <summary>The portrait of the alumnus with content id <paramref name="id"/>.</summary>
    public VectorPicture Alumnus(string id) => cache.GetOrBuild($"alumnus-{id}", () => Alumni.Portrait(id));

    /// <summary>The picture of the career prospects with content id <paramref name="id"/>.</summary>
    public VectorPicture CareersScene(string id) => cache.GetOrBuild($"careers-{id}", () => Careers.For(id));

    /// <summary>
    /// Gives the loaded content its pictures: each department head's portrait, each alumnus's
    /// portrait and each department's careers picture.
    /// </summary>
    public void FillContent(AluJobList content)
    {
        for (var d = 0; d < content.deptList.Count; d++)
        {
            var dept = content.deptList[d];
            dept.kepalaDeptImg = DepartmentHead(d);
            foreach (var alumnus in dept.alumniList) alumnus.alumniImage = Alumnus(alumnus.id);
            dept.alumniJob.jobPic = CareersScene(dept.alumniJob.id);
        }
    }
}
